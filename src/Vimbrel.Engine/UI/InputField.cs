namespace Vimbrel.Engine.UI;

/// <summary>A text field over <see cref="PlainText"/>.</summary>
public sealed class InputField(PlainText label) : TextField(label);
