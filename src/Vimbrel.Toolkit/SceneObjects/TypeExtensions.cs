namespace Vimbrel.Toolkit.SceneObjects;

public static class TypeExtensions
{
    /// <summary>An open generic interface stands for every one of its constructed forms.</summary>
    public static bool ImplementsInterface(this Type type, Type interfaceType)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(interfaceType);
        return type.GetInterfaces().Any(
            own => own == interfaceType || (own.IsGenericType && own.GetGenericTypeDefinition() == interfaceType));
    }
}
