namespace Vimbrel.Engine.Animation;

/// <summary>Tweens from where a transform is now to a place in the world.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform transform, Vector3 position, float duration)
    {
        var from = transform.Position;
        return Tween.Start(transform, duration, t => transform.Position = Vector3.Lerp(from, position, t));
    }

    /// <summary>Turns the short way round.</summary>
    public static Tween RotateTo(this Transform transform, Vector3 eulerAngles, float duration)
    {
        var from = transform.Rotation;
        var to = Quaternion.Euler(eulerAngles);
        return Tween.Start(transform, duration, t => transform.Rotation = Quaternion.Slerp(from, to, t));
    }
}
