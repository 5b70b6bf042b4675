namespace Engine;

/// <summary>A force pushes for one physics step and is divided by the mass; a velocity change is instant and is not.</summary>
public enum ForceMode { Force, VelocityChange }
