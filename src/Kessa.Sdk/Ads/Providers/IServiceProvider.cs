namespace Kessa.Sdk;

/// <summary>The entry point of a package that offers a service. It needs a constructor without arguments.</summary>
public interface IServiceProvider<out T>
{
    T GetService();
}
