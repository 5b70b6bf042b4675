namespace Kessa.Sdk.MetaSystems;

/// <summary>Exposes a member to the live-debug console, under menu paths whose parts are separated by "/".</summary>
public abstract class DebuggableAttribute(string[] paths) : Attribute
{
    public IReadOnlyList<string> Paths { get; } = paths;
    public string CustomName { get; set; } = "";
    public int Order { get; set; }
}

/// <summary>Shows a method as a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DebuggableActionAttribute(params string[] paths) : DebuggableAttribute(paths);

public enum LayoutOption { Default, Slider }

/// <summary>Shows a field as an editable setting.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DebuggableFieldAttribute(params string[] paths) : DebuggableAttribute(paths)
{
    public LayoutOption LayoutOption { get; set; }
    public float Min { get; set; }
    public float Max { get; set; }
}

/// <summary>Marks a class whose members the console lists.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DebuggableClassAttribute() : DebuggableAttribute([]);
