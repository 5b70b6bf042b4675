/*
 * Formats exceptions and stack traces as lines of method and file position. AppendException works
 * from the innermost exception outwards and uses AppendStack in the editor, where positions become
 * links. ConsoleLogOutput calls both on one builder.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text;
using Kessa.Sdk.Foundation;

namespace Kessa.Sdk.Logging;

/// <summary>The console's text for exceptions and stack traces.</summary>
static class StackText
{
    /// <summary>Innermost exception first.</summary>
    public static void AppendException(this StringBuilder text, Exception exception)
    {
        // The recursion writes the cause first: for B wrapping A the text is A with its stack,
        // then "Rethrow as B: ...".
        if (exception.InnerException is { } inner)
        {
            text.AppendException(inner);
            text.Append("\nRethrow as ");
        }

        text.Append(exception.GetType().Name).Append(": ").Append(exception.Message);
        // An exception that was never thrown has no stack, so its text ends with the message.
        if (string.IsNullOrWhiteSpace(exception.StackTrace))
            return;

        text.Append('\n');
        if (ApplicationInfo.IsEditor)
            text.AppendStack(new StackTrace(exception, fNeedFileInfo: true), hideLoggerFrames: false);
        else
            text.Append(exception.StackTrace);
    }

    public static void AppendStack(this StringBuilder text, StackTrace stack, bool hideLoggerFrames)
    {
        // For the frames Log, LogError, Caller the count is 2, so 1 is hidden and LogError leads.
        // With no logger frame at the top the result is -1, and Skip then skips nothing.
        var frames = stack.GetFrames();
        // The last logger frame stays: it shows which logging call was made.
        var hidden = hideLoggerFrames ? frames.TakeWhile(IsLoggerMethod).Count() - 1 : 0;
        text.AppendJoin('\n', frames.Skip(hidden).Select(frame => $"{MethodText(frame.GetMethod())} {FileText(frame)}"));
    }

    static bool IsLoggerMethod(StackFrame frame) => frame.GetMethod()?.IsDefined(typeof(LoggerMethodAttribute)) == true;

    static string MethodText(MethodBase? method)
    {
        if (method is null)
            return "<unknown method>";
        var parameters = string.Join(", ", method.GetParameters().Select(parameter => parameter.ParameterType.Name));
        return $"{method.DeclaringType?.FullName ?? "Unknown"}:{method.Name}({parameters})";
    }

    static string FileText(StackFrame frame)
    {
        // Logger frames get no position, so the first link leads to the code that logged.
        if (IsLoggerMethod(frame) || frame.GetFileName() is not { Length: > 0 } path)
            return "";

        var line = frame.GetFileLineNumber();
        if (!ApplicationInfo.IsEditor)
            return $"(at {path}:{line})";

        var relative = Path.GetRelativePath(Environment.CurrentDirectory, path);
        var shown = relative.StartsWith("..", StringComparison.Ordinal) ? path : relative;
        return $"(at <a href=\"{shown}\" line=\"{line}\">{shown}:{line}</a>)";
    }
}
