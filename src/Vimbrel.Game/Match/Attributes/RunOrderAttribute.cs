namespace Vimbrel.Game.Match.Attributes;

/// <summary>Names what a behaviour is meant to run before or after. The engine does not read it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public abstract class RunOrderAttribute : Attribute
{
    private readonly Type[] _deps;

    private protected RunOrderAttribute(Type[] deps)
    {
        ArgumentNullException.ThrowIfNull(deps);
        foreach (var type in deps)
        {
            ArgumentNullException.ThrowIfNull(type);
            if (!type.IsAssignableTo(typeof(Behaviour)))
            {
                throw new ArgumentException($"The type '{type.Name}' is not assignable from a {nameof(Behaviour)}.");
            }
        }

        _deps = deps;
    }

    public IReadOnlyList<Type> All => _deps;

    public override string ToString() => $"[{string.Join(',', _deps.Select(type => type.FullName))}]";
}
