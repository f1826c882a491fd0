namespace Vimbrel.Game.Match.Scenery;

/// <summary>Scrolls the texture of its object's renderer.</summary>
public sealed class AnimatedUVs : Behaviour
{
    /// <summary>A renderer has a single material, so anything but 0 is out of range.</summary>
    public int materialIndex;

    /// <summary>In texture widths and heights a second.</summary>
    public Vector2 uvAnimationRate = new(1, 0);

    public string textureName = Material.MainTextureName;
    public Vector2 uvOffset;

    protected override void OnLateUpdate()
    {
        uvOffset += uvAnimationRate * Clock.Delta;
        var renderer = Get<MeshRenderer>();
        if (!renderer.Enabled)
        {
            return;
        }

        ArgumentOutOfRangeException.ThrowIfNotEqual(materialIndex, 0);
        if (textureName == Material.MainTextureName)
        {
            renderer.TextureOffset = uvOffset;
        }
    }
}
