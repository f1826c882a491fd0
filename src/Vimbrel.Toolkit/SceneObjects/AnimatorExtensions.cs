namespace Vimbrel.Toolkit.SceneObjects;

public static class AnimatorExtensions
{
    /// <summary>During a cross-fade, how far the state that is being left is through its round; otherwise 1.</summary>
    public static float GetCrossFadeProgress(this Animator animator, int layer = 0) =>
        animator.Layers[layer].Next is null ? 1 : animator.Layers[layer].Current.NormalizedTime % 1;

    public static bool HasParameter(this Animator animator, string name) => animator.Parameters.ContainsKey(name);

    public static bool HasParameter(this Animator animator, int nameHash) =>
        animator.Parameters.Keys.Any(name => Animator.Hash(name) == nameHash);

    public static bool IsInState(this Animator animator, string stateName) => animator.IsInState(0, stateName);

    public static bool IsInState(this Animator animator, int stateHash) => animator.IsInState(0, stateHash);

    public static bool IsInState(this Animator animator, int layerIndex, string stateName) =>
        animator.Layers[layerIndex].Current.IsNamed(stateName);

    /// <summary>The hash is that of the state's full path.</summary>
    public static bool IsInState(this Animator animator, int layerIndex, int stateHash) =>
        Animator.Hash(animator.Layers[layerIndex].Current.FullPath) == stateHash;
}
