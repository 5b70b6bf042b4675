/*
 * Asks the player for consent in an overlay and gives the answer as a task. Ask builds the card,
 * shows it and returns without waiting; OnStart then fades it in and only afterwards enables
 * presses. Each button, the close button included, runs PopOut, which settles the task, fades the
 * card and destroys the form. The canvas group's Interactable flag guards both ends, so presses
 * count only while the form is fully shown.
 */
using System.Collections;
using Engine;
using Kessa.Sdk.Ui;

namespace Kessa.Sdk.Local;

/// <summary>The consent form. Refusing is as easy as accepting, and an earlier answer can be left as it is.</summary>
public sealed class ConsentForm : Component
{
    public const string Name = "Consent Form";
    public const string AcceptButton = "Accept Consent";
    public const string RefuseButton = "Refuse Consent";
    public const string CloseButton = "Close Consent";

    // Above every ad.
    const int SortingOrder = 30_000;
    const float PopSeconds = 0.25f;

    static readonly Color Tint = Color.Hex(0xEDE6FF);
    static readonly Color Violet = Color.Hex(0x6A48E0);
    static readonly Color Faint = Color.Hex(0x6C6890);

    readonly TaskCompletionSource<bool> _answer = new();
    readonly CanvasGroup _group = new() { Alpha = 0, Interactable = false };
    SceneObject _card = null!;

    /// <returns>Whether the player accepts.</returns>
    internal static Task<bool> Ask(bool? earlierAnswer, ConsentTexts texts)
    {
        var form = new ConsentForm();
        SdkUi.Show(SdkUi.Overlay(Name, SortingOrder, form, form._group,
            SdkUi.Backdrop("Shade", SdkUi.Ink with { A = 0.9f }),
            form._card = form.Card(texts, earlierAnswer)));

        // A script shared by several languages is drawn as the form's language writes it.
        foreach (var label in form._card.FindAllInChildren<Label>())
            label.Font = new Font(texts.Language);
        return form._answer.Task;
    }

    protected override void OnStart() => Run(PopIn());

    // It takes no press until it is fully there, so a tap meant for the game cannot answer it.
    IEnumerator PopIn()
    {
        yield return Pop(from: 0, to: 1);
        _group.Interactable = true;
    }

    IEnumerator PopOut(bool accepted)
    {
        _group.Interactable = false;
        // Answered before the fade, so the caller need not wait the quarter second, and a fade cut
        // short cannot lose the answer.
        _answer.TrySetResult(accepted);
        yield return Pop(from: 1, to: 0);
        Owner.Destroy();
    }

    IEnumerator Pop(float from, float to)
    {
        // The exact float comparison ends the loop because MoveTowards stops on the target instead
        // of passing it. A frame of 0.05 s moves shown by 0.05 / 0.25 = 0.2, so a fade takes about
        // five such frames, counted in unscaled time.
        for (var shown = from; shown != to;)
        {
            _group.Alpha = shown = Maths.MoveTowards(shown, to, Clock.UnscaledDelta / PopSeconds);
            // float.Lerp does not clamp, so the overshoot of OutBack carries the card slightly
            // past full size before it settles at 1.
            _card.Scaled(float.Lerp(0.8f, 1, Ease.OutBack(shown)));
            yield return null;
        }
    }

    /// <summary>
    /// The two choice buttons are 388 wide with centres 416 apart, which leaves 28 between them and
    /// makes them span 804, the width of a Row.
    /// </summary>
    SceneObject Card(ConsentTexts texts, bool? earlier) => SdkUi.Panel("Card", Violet.Darker(0.35f), 64,
        SdkUi.Panel("Frame", Violet, 64).Stretched(bottom: 16),
        SdkUi.Panel("Paper", SdkUi.Paper, 50).Stretched(16, 32, 16, 250),
        SdkUi.Picture("Shield", ConsentArt.Shield).Sized(250, 250).Anchored(Anchor.Top, y: 10),
        Row(SdkUi.Title("Title", texts.Title, 78), y: 180, height: 110),
        Row(SdkUi.Text("Question", texts.Question, 42), y: 365, height: 180),
        Row(Purpose(ConsentArt.Ads, texts.Tailor), y: 555, height: 160),
        Row(Purpose(ConsentArt.Measure, texts.Measure), y: 735, height: 160),
        Row(SdkUi.Text("Note", texts.Note, 33, Faint), y: 910, height: 150),
        Choice(RefuseButton, texts.Refuse, accepts: false, earlier).Anchored(Anchor.Bottom, -208, 170),
        Choice(AcceptButton, texts.Accept, accepts: true, earlier).Anchored(Anchor.Bottom, 208, 170),
        earlier is { } kept ? Close(kept) : null).Sized(940, 1260).Anchored(Anchor.Center, y: -30);

    /// <summary>
    /// On a first visit earlier is null, which equals neither true nor false, so neither button
    /// bears the mark.
    /// </summary>
    SceneObject Choice(string name, string caption, bool accepts, bool? earlier) =>
        SdkUi.Button(name, caption, accepts ? SdkUi.Green : SdkUi.Blue, () => Run(PopOut(accepts))).Sized(388, 160)
            .With(earlier == accepts ? ChosenMark() : null);

    static SceneObject ChosenMark() => SdkUi.Picture("Chosen", ConsentArt.Tick).Sized(72, 72).Anchored(Anchor.Bottom, y: -2);

    /// <summary>
    /// Needs an earlier answer and gives that same answer back, so the task has a result whichever
    /// button closes the form.
    /// </summary>
    SceneObject Close(bool kept) =>
        SdkUi.Button(CloseButton, SdkUi.Picture("Cross", ConsentArt.Cross).Stretched(26, 22, 26, 22), SdkUi.Red,
            () => Run(PopOut(kept)))
            .Sized(112, 116).Anchored(Anchor.TopRight, -36, -26);

    static SceneObject Purpose(Texture icon, string text) => SdkUi.Panel("Purpose", Tint, 36,
        SdkUi.Picture("Icon", icon).Sized(116, 116).Anchored(Anchor.Left, 86),
        SdkUi.Text("Text", text, 38, alignment: Anchor.Left).Stretched(172, 12, 24, 12));

    static SceneObject Row(SceneObject item, float y, float height) => item.Sized(804, height).Anchored(Anchor.Top, y: -y);
}
