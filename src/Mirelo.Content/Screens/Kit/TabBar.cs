/*
 * Gives the child button at the selected index the lit texture and its siblings the unlit one,
 * once on creation and again whenever Selected is set.
 */
namespace Mirelo.Content;

/// <summary>Lights one of the buttons under its object.</summary>
public sealed class TabBar(Texture lit, Texture unlit) : Component
{
    public int Selected
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    protected override void OnCreate() => Show();

    /// <summary>
    /// Repaints from scratch, so an index outside the children, such as -1, leaves them all unlit.
    /// A child must have an Image at or under it.
    /// </summary>
    void Show()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].GetInChildren<Image>().Texture = i == Selected ? lit : unlit;
    }
}
