namespace Engine;

/// <summary>What the cameras that target it see. It is drawn only in frames that show it.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
