namespace Vimbrel.Services.Sharing;

/// <summary>A class or an object of the Android runtime. Disposing releases it.</summary>
public interface IAndroidObject : IDisposable
{
    T GetStatic<T>(string field);

    void Call(string method, params object[] arguments);
}
