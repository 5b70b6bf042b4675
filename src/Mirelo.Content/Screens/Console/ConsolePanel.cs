/*
 * Opens a panel with a tab for each menu and, below, the page of the chosen one. Choosing a tab
 * destroys the panel and builds another, so the panel field holds at most one, and null means
 * closed.
 */
using System.Reflection;
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>Lists the scene's marked fields and actions by menu, in a panel that F1 opens and closes.</summary>
sealed class ConsolePanel : Component
{
    const float Height = 880;
    /// <summary>
    /// Room for two rows of five tabs: 92 + 8 + 92 = 192.
    /// </summary>
    const float MenusHeight = 200;

    SceneObject? panel;
    /// <summary>
    /// Kept when the panel closes, so F1 reopens the same menu.
    /// </summary>
    int selected;

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.F1))
            return;
        if (panel == null)
            Show(selected);
        else
            Hide();
    }

    static SceneObject Page(ConsoleMenu menu) => Column("Page", spacing: 12,
    [
        .. menu.Entries.Where(entry => entry.Member is FieldInfo).Select(ConsoleEditors.For),
        Grid("Actions", columns: 2, new Vector2(490, 100), spacing: 12,
            menu.Entries.Where(entry => entry.Member is MethodInfo).Select(ActionButton)),
    ]);

    /// <summary>
    /// The method must take no parameters and return nothing, or creating the delegate throws while
    /// the page is being built.
    /// </summary>
    static SceneObject ActionButton(ConsoleEntry entry) => ConsoleEditors.PlainButton(
        ConsoleEditors.Caption(entry), Palette.Money, ((MethodInfo)entry.Member).CreateDelegate<Action>(entry.Target), 490, 100);

    void Hide()
    {
        panel?.Destroy();
        panel = null;
    }

    /// <summary>Built anew each time, so that it shows the values as they are now.</summary>
    void Show(int menu)
    {
        // Removes the old panel first; without this, a change of tab would leave it underneath the
        // new one.
        Hide();
        selected = menu;
        var menus = ConsoleMenu.OfScene();
        var tabs = menus.Select((tab, index) =>
            BlankButton(tab.Path, index == menu ? Palette.Gold : Palette.Muted, () => Show(index),
                200, 92, Value(tab.Path.Replace('/', '\n'), 25).Sized(176, 66).At(0, 7)));
        panel = Owner.Add(Group("Console Panel", new Image { Color = Palette.Night.WithAlpha(0.97f) },
            Grid("Menus", columns: 5, new Vector2(200, 92), spacing: 8, tabs).Anchored(Anchor.Top, 0, -MenusHeight / 2 - 14),
            Page(menus[menu]).At(0, -MenusHeight / 2)).Sized(1080, Height).InFooter(lift: 40));
    }
}
