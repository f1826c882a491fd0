namespace Vimbrel.Toolkit.SceneObjects;

public static class InvokeExtension
{
    /// <summary>Calls back after a delay. It is a routine, so it is dropped when the object is deactivated.</summary>
    public static void Invoke(this Behaviour me, Action theDelegate, float time, bool realtime = false) =>
        me.StartRoutine(ExecuteAfterTime(theDelegate, time, realtime));

    private static IEnumerator<Wait> ExecuteAfterTime(Action theDelegate, float delay, bool realtime = false)
    {
        yield return realtime ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
        theDelegate();
    }
}
