namespace Engine;

/// <summary>Takes the presses that land on its rectangle or on a graphic in its branch. Points are on the canvas.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether its branch loses its colour while it is not interactable.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>Whether the pointer is holding it down.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Whether it is showing, interactable and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Owner; above != null; above = above.Parent)
            {
                if (above.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && Enabled && Owner.IsActive;
        }
    }

    /// <summary>Whether it follows a drag itself, so that a scroll view around it must not take the drag over.</summary>
    protected internal virtual bool KeepsDrag => false;

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    protected internal virtual void OnDrag(Vector2 point)
    {
    }

    /// <summary>The press ended where it began, on this control.</summary>
    protected internal virtual void OnClick()
    {
    }

    /// <summary>A canvas point in the object's own space.</summary>
    protected Vector2 ToLocal(Vector2 point) => UiTree.ToLocal(Owner, point);
}
