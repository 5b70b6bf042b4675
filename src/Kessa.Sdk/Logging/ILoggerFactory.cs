namespace Kessa.Sdk.Logging;

/// <summary>Makes loggers for dotted categories, normally the full name of the class that logs.</summary>
public interface ILoggerFactory
{
    ILogger Create(Type userType) => Create(userType.FullName);

    ILogger Create(object user) => Create(user.GetType());

    ILogger Create(string? category);
}
