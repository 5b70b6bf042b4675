/*
 * Checks once per start whether a rating is due and, if so, opens the prompt, whose buttons lead
 * to the store's review flow or to a postponement. The result lives in the session object, where
 * hasRated ends the asking and a raised rating_first_level delays it.
 */
using System.Collections;

namespace Mirelo.Game;

/// <summary>Asks for a rating at the start of a level, once enough has been played and no ad is fresh in mind.</summary>
public sealed class StoreRatingController : Component
{
    public const string OpenClip = "Rating Prompt Animation";
    public const string CloseClip = "Rating Close Animation";

    const float QuietSeconds = 30;

    public SceneObject ratingcanvas = null!;
    public Animation promptPanelAnimation = null!;
    public Func<IReviewManager> createReviewManager = null!;

    static GameManager Game => GameManager.instance;

    static bool IsDue => Game.levelNo >= Game.rating_first_level && !Game.hasRated && Application.IsReachable
        && Game.timeSinceLastVideoAd >= QuietSeconds && Game.sessionTime >= QuietSeconds;

    public void AcceptRatingButton() => Run(Review());

    public void DeclineRatingButton()
    {
        Game.hasDeclinedRating = true;
        // With a first level of 5 and a delay of 10, the prompt can return from level 15. The flag
        // set above keeps RemoteSettings from overwriting this.
        Game.rating_first_level += Game.ratingLevelDelay;
        promptPanelAnimation.Play(CloseClip);
    }

    protected override void OnStart() => Run(ShowIfDue());

    IEnumerator ShowIfDue()
    {
        while (!SaveManager.IsLoaded)
            yield return null;
        if (!IsDue)
            yield break;
        ratingcanvas.SetActive(true);
        promptPanelAnimation.Play(OpenClip);
    }

    IEnumerator Review()
    {
        var store = createReviewManager();
        var request = store.RequestReviewFlow();
        // Polled once a frame so that the game keeps running; Result would block if read before
        // completion.
        while (!request.IsCompleted)
            yield return null;
        if (request.Result is not (ReviewErrorCode.NoError, { } info))
            yield break;

        var launch = store.LaunchReviewFlow(info);
        while (!launch.IsCompleted)
            yield return null;
        if (launch.Result != ReviewErrorCode.NoError)
            yield break;

        // Reached only when both store steps ended without an error, so after a failure the player
        // can be asked again.
        Game.hasRated = true;
        SaveManager.instance.Save();
        promptPanelAnimation.Play(CloseClip);
    }
}
