namespace Kessa.Sdk.Startup;

/// <summary>A help-desk service. If the build has one, it is started once the device is online.</summary>
public abstract class CustomerSupportImplementation
{
    public virtual bool SupportsEditor => false;

    public abstract void Initialize();
}
