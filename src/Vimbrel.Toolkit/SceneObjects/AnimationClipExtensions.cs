namespace Vimbrel.Toolkit.SceneObjects;

public static class AnimationClipExtensions
{
    /// <summary>A time outside the clip adds nothing, and writes an error to the log.</summary>
    public static void AddAnimationEvent(this AnimationClip clip, float time, string functionName)
    {
        if (time < 0)
        {
            Log.Error("Event time must be greater >= than <b><color=white>0.0</color>f</b> seconds");
        }
        else if (time > clip.Length)
        {
            Log.Error(
                "Event time must be less <= than the clip's duration: <b><color=white>"
                + clip.Length + "</color>f</b> seconds");
        }
        else
        {
            clip.Events.Add(new AnimationEvent(time, functionName));
        }
    }
}
