/*
 * Polls GameManager each frame, shows or hides the label's object to match, and rewrites the text
 * while it is shown.
 */
using System.Globalization;

namespace Mirelo.Game;

/// <summary>Shows the frame time while <see cref="GameManager.isShowingFPS"/> is on.</summary>
public sealed class FrameTimeOverlay : Component
{
    public Label label = null!;

    protected override void OnFrame()
    {
        var game = GameManager.instance;
        label.Owner.SetActive(game.isShowingFPS);
        if (game.isShowingFPS)
            label.Text = Describe(game.deltaTime);
    }

    /// <summary>
    /// 0.02 seconds reads "20.0 ms (50 fps )"; the invariant culture keeps the decimal point in
    /// every locale.
    /// </summary>
    static string Describe(float seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps )", seconds * 1000, 1 / seconds);
}
