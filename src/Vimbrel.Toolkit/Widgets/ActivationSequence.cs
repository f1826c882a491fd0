namespace Vimbrel.Toolkit.Widgets;

/// <summary>Steps through its children, showing one at a time.</summary>
public sealed class ActivationSequence : Behaviour
{
    /// <summary>Steps through what the scene has put into <see cref="sequence"/>, instead of the children.</summary>
    public bool customSequence;

    public NavigationList<SceneObject> sequence = [];

    /// <summary>Raised by each step past the last object.</summary>
    public UiEvent OnSequnceEnd = new();

    public void Next()
    {
        sequence.Current.SetActive(false);
        sequence.MoveNext.SetActive(true);
    }

    public void Previous()
    {
        sequence.Current.SetActive(false);
        sequence.MovePrevious.SetActive(true);
    }

    protected override void OnEnable()
    {
        if (!customSequence)
        {
            sequence.Clear();
            foreach (var child in Transform.Children)
            {
                sequence.Add(child.SceneObject);
            }
        }

        sequence.OnSequenceEndReached -= RaiseEnd;
        sequence.OnSequenceEndReached += RaiseEnd;
        foreach (var step in sequence)
        {
            step.SetActive(false);
        }

        sequence.CurrentIndex = 0;
        sequence.Current.SetActive(true);
    }

    private void RaiseEnd() => OnSequnceEnd.Invoke();
}
