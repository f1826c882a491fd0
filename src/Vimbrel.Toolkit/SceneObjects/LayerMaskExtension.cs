/*
 * Builds layer masks from names or numbers, combines them, and turns them back into names. Create,
 * GetMask, AddToMask and RemoveFromMask all rest on NamesToMask and LayerNumbersToMask, which
 * start from an empty mask and add one layer at a time. The way back runs through MaskToNames, on
 * which the text forms are built. Masks are returned as new values, so a caller has to keep the
 * result.
 */
namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>A name that no layer bears adds nothing to a mask and takes nothing from it.</summary>
public static class LayerMaskExtension
{
    public static LayerMask Create(params string[] layerNames) => NamesToMask(layerNames);

    public static LayerMask Create(params int[] layerNumbers) => LayerNumbersToMask(layerNumbers);

    public static LayerMask GetMask(params string[] layerNames) => NamesToMask(layerNames);

    public static LayerMask GetMask(params int[] layerNumbers) =>
        LayerNumbersToMask(layerNumbers.ThrowIfNull(nameof(layerNumbers)));

    /// <summary>A missing array is a null reference here; only <see cref="GetMask(int[])"/> names it.</summary>
    public static LayerMask NamesToMask(params string[] layerNames)
    {
        LayerMask mask = default;
        foreach (string name in layerNames)
        {
            int layer = LayerTable.Named(name);
            // An unknown name must not reach With, since None stands for no layer. Repeated names
            // do no harm, as including a layer twice leaves it included.
            mask = layer == LayerTable.None ? mask : mask.With(layer, included: true);
        }

        return mask;
    }

    /// <inheritdoc cref="NamesToMask"/>
    public static LayerMask LayerNumbersToMask(params int[] layerNumbers)
    {
        LayerMask mask = default;
        foreach (int layer in layerNumbers)
        {
            // Unlike names, numbers go to With unfiltered, whether or not a layer of that number
            // has a name.
            mask = mask.With(layer, included: true);
        }

        return mask;
    }

    public static LayerMask AddToMask(this LayerMask mask, params string[] layerNames) =>
        mask | NamesToMask(layerNames);

    public static LayerMask AddToMask(this LayerMask mask, params int[] layerNumbers) =>
        mask | LayerNumbersToMask(layerNumbers);

    /// <summary>
    /// Keeps what is in the mask and not in the list: layers 0, 2 and 3 less layer 2 leave 0 and 3.
    /// If no name is known, the inverted mask is full and nothing is removed.
    /// </summary>
    public static LayerMask RemoveFromMask(this LayerMask mask, params string[] layerNames) =>
        mask & ~NamesToMask(layerNames);

    public static LayerMask RemoveFromMask(this LayerMask mask, params int[] layerNumbers) =>
        mask & ~LayerNumbersToMask(layerNumbers);

    /// <summary>
    /// Also switches on layers without a name, which MaskToNames then leaves out.
    /// </summary>
    public static LayerMask Inverse(this LayerMask mask) => ~mask;

    /// <summary>In the order of their numbers, leaving out layers that have no name.</summary>
    public static string[] MaskToNames(this LayerMask mask) =>
        [.. Enumerable.Range(0, LayerTable.Count).Where(mask.Has).Select(LayerTable.NameOf).Where(name => name != "")];

    public static string[] GetLayerNames(this LayerMask mask) => mask.MaskToNames();

    /// <summary>
    /// A mask without named layers gives an empty string.
    /// </summary>
    public static string MaskToString(this LayerMask mask, string delimiter = ", ") =>
        string.Join(delimiter, mask.MaskToNames());

    public static string AsString(this LayerMask mask, string separator = ", ") => mask.MaskToString(separator);

    public static bool ContainsLayer(this LayerMask mask, int layer) => mask.Has(layer);

    public static bool MaskIncludes(this int mask, int layer) => new LayerMask(mask).Has(layer);

    /// <summary>Its extension form is <see cref="SceneObjectExtensions.IsInLayerMask"/>.</summary>
    public static bool IsInLayerMask(SceneObject obj, LayerMask mask) => obj.IsInLayerMask(mask);
}
