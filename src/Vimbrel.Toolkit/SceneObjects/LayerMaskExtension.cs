namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>A name that no layer bears adds nothing to a mask and takes nothing from it.</summary>
public static class LayerMaskExtension
{
    public static LayerMask Create(params string[] layerNames) => NamesToMask(layerNames);

    public static LayerMask Create(params int[] layerNumbers) => LayerNumbersToMask(layerNumbers);

    public static LayerMask GetMask(params string[] layerNames) => NamesToMask(layerNames);

    public static LayerMask GetMask(params int[] layerNumbers) =>
        LayerNumbersToMask(layerNumbers.ThrowIfNull(nameof(layerNumbers)));

    public static LayerMask NamesToMask(params string[] layerNames) =>
        LayerNumbersToMask([.. layerNames.Select(LayerTable.Named).Where(layer => layer != LayerTable.None)]);

    public static LayerMask LayerNumbersToMask(params int[] layerNumbers) =>
        layerNumbers.Aggregate(default(LayerMask), (mask, layer) => mask.With(layer, included: true));

    public static LayerMask AddToMask(this LayerMask mask, params string[] layerNames) =>
        mask | NamesToMask(layerNames);

    public static LayerMask AddToMask(this LayerMask mask, params int[] layerNumbers) =>
        mask | LayerNumbersToMask(layerNumbers);

    public static LayerMask RemoveFromMask(this LayerMask mask, params string[] layerNames) =>
        mask & ~NamesToMask(layerNames);

    public static LayerMask RemoveFromMask(this LayerMask mask, params int[] layerNumbers) =>
        mask & ~LayerNumbersToMask(layerNumbers);

    public static LayerMask Inverse(this LayerMask mask) => ~mask;

    /// <summary>In the order of their numbers, leaving out layers that have no name.</summary>
    public static string[] MaskToNames(this LayerMask mask) =>
        [.. Enumerable.Range(0, LayerTable.Count).Where(mask.Has).Select(LayerTable.NameOf).Where(name => name != "")];

    public static string[] GetLayerNames(this LayerMask mask) => mask.MaskToNames();

    public static string MaskToString(this LayerMask mask, string delimiter = ", ") =>
        string.Join(delimiter, mask.MaskToNames());

    public static string AsString(this LayerMask mask, string separator = ", ") => mask.MaskToString(separator);

    public static bool ContainsLayer(this LayerMask mask, int layer) => mask.Has(layer);

    public static bool MaskIncludes(this int mask, int layer) => new LayerMask(mask).Has(layer);

    /// <summary>Its extension form is <see cref="SceneObjectExtensions.IsInLayerMask"/>.</summary>
    public static bool IsInLayerMask(SceneObject obj, LayerMask mask) => obj.IsInLayerMask(mask);
}
