namespace Engine;

public enum TouchPhase { None, Began, Moved, Ended, Canceled, Stationary }

/// <summary>One finger, or the left mouse button, in this frame. Positions are screen points, origin bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
