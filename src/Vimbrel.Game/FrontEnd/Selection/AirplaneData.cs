namespace Vimbrel.Game.FrontEnd.Selection;

/// <summary>How the carousel presents an aircraft. The three bars go from 0 to 1.</summary>
public sealed record AirplaneData(
    Template? dummyPlaneTemplate, string displayName, float dummySpeed, float dummyHandling, float dummyPower);
