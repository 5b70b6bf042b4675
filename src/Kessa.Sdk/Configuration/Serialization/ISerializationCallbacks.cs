namespace Kessa.Sdk.Configuration;

/// <summary>For a record that has work to do around its conversion to and from JSON.</summary>
public interface ISerializationCallbacks
{
    void BeforeWrite();

    void AfterRead();
}
