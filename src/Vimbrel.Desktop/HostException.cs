namespace Vimbrel.Desktop;

/// <summary>The machine cannot do what the program needs. The message is meant for the player.</summary>
internal sealed class HostException(string message) : Exception(message);
