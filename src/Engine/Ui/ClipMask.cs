namespace Engine;

/// <summary>Hides whatever its branch draws outside its rectangle, from the eye and from the pointer.</summary>
public sealed class ClipMask : Component;
