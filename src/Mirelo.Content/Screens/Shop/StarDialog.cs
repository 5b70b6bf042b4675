/*
 * Shows a star popup in answer to a review request. RequestReviewFlow completes at once, while the
 * task from LaunchReviewFlow stays open until Finish runs, so a caller that awaits it waits for
 * the popup to close.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>Stands in for a store's review dialog. It takes a number of stars and sends them nowhere.</summary>
sealed class StarDialog : IReviewManager
{
    const int Stars = 5;

    public Task<(ReviewErrorCode Error, ReviewInfo? Info)> RequestReviewFlow() =>
        Task.FromResult<(ReviewErrorCode, ReviewInfo?)>((ReviewErrorCode.NoError, new ReviewInfo()));

    public Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info)
    {
        var closed = new TaskCompletionSource<ReviewErrorCode>();
        var stars = new Image[Stars];
        Button done = null!;
        // Declared ahead of its value because the Done button's action refers to the popup that
        // contains it. The action reads it only when pressed, by which time it is set.
        SceneObject dialog = null!;
        dialog = Popup("Rate Mirelo", 860, 920, Finish,
            Icon(Icons.Heart, 250).At(0, 190).With(new Pulse()),
            Row("Stars", spacing: 6, Enumerable.Range(0, Stars).Select(Star)).At(0, -50),
            Button("Done", Palette.Primary, () => dialog.Get<Pop>().Close(Finish)).At(0, -280).Bind(out done));
        // Stays off until Choose has run once, so Done needs at least one star.
        done.Interactable = false;
        dialog.Get<Canvas>().SortingOrder = Order.Alert;
        Scenes.Add(dialog).SetActive(true);
        return closed.Task;

        SceneObject Star(int index) =>
            Pressable($"{index + 1} Stars", () => Choose(index), Icon(Icons.StarEmpty, 136).Bind(out stars[index]));

        void Choose(int last)
        {
            // Repaints the whole row, so a lower choice also empties stars: index 2 fills the
            // first three and clears the other two.
            for (var i = 0; i < Stars; i++)
                stars[i].Texture = i <= last ? Icons.Star : Icons.StarEmpty;
            done.Interactable = true;
        }

        // Reached through Done or the popup's own close action, and reports NoError whether or not
        // stars were chosen. TrySetResult does not throw if the task is already complete.
        void Finish()
        {
            closed.TrySetResult(ReviewErrorCode.NoError);
            dialog.Destroy();
        }
    }
}
