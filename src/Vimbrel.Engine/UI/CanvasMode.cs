namespace Vimbrel.Engine.UI;

/// <summary>Where a canvas stands. In every mode it is drawn over the world, never hidden by it.</summary>
public enum CanvasMode
{
    /// <summary>On the screen: positions in it are pixels.</summary>
    Overlay,

    /// <summary>In the world, filling the main camera's view at a fixed distance.</summary>
    Camera,

    /// <summary>In the world, wherever its transform is put.</summary>
    World,
}
