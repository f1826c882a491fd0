namespace Vimbrel.Game.FrontEnd.Selection;

/// <param name="Airplanes">In the order of <see cref="PlayerSelection.Index"/>.</param>
public sealed record AirplaneCatalog(IReadOnlyList<AirplaneData> Airplanes);
