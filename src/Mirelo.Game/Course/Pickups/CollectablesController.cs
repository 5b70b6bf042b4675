/*
 * Hands out one reward at the first card contact. OnStart prepares the pickup by its type: money
 * is scaled to the progression, and a skin pickup chooses its model or destroys its owner when
 * none is left to offer. OnCardEnter then sets isTriggered, gives haptic feedback and runs the
 * method for the type, which grants the reward and hides the model.
 */
namespace Mirelo.Game;

/// <summary>A pickup that gives once: money, a coffer key, a gem or a skin.</summary>
public sealed partial class CollectablesController : CardContact
{
    public enum CollectableType { Money, Key, HandSkin, CardBackSkin, Gem }

    const float LinearMoneyFactor = 1.1f;
    const int MostKeys = 3;

    public CollectableType collectableType;
    public bool isTriggered;
    public float moneyAmount;
    public SceneObject moneyModel = null!;
    public ParticleSystem moneyCollectedParticles = null!;
    public SceneObject keyAnimation = null!;
    public ParticleSystem keyCollectedParticles = null!;
    public SceneObject gemModel = null!;
    public ParticleSystem gemCollectedParticles = null!;

    static GameManager Game => GameManager.instance;

    protected override void OnStart()
    {
        switch (collectableType)
        {
            case CollectableType.Money:
                // An amount of 100 becomes 110 at any level in linear progression, and otherwise
                // 300 at level 3. CollectMoney adds and reports the scaled value.
                moneyAmount *= Game.linear_progression ? LinearMoneyFactor : Game.levelNo;
                break;
            case CollectableType.HandSkin:
                OfferHandSkin();
                break;
            case CollectableType.CardBackSkin:
                OfferCardBackSkin();
                break;
        }
    }

    protected override void OnCardEnter(CardController card)
    {
        if (isTriggered)
            return;

        isTriggered = true;
        VariablesExtensions.HapticFeedback(HapticPreset.LightImpact);
        // The last arm takes Gem and any value without an arm of its own, so a new type counts as
        // a gem until it gets one.
        Action collect = collectableType switch
        {
            CollectableType.Money => CollectMoney,
            CollectableType.Key => CollectKey,
            CollectableType.HandSkin => CollectHandSkin,
            CollectableType.CardBackSkin => CollectCardBackSkin,
            _ => CollectGem,
        };
        collect();
    }

    void CollectMoney()
    {
        AudioController.instance.PlaySFX(Sfx.Cash);
        Game.currency += moneyAmount;
        Analytics.instance.PlayerGetMoney("Collectable", moneyAmount);
        Run(MainCanvas.instance.CurrencyTextAnimation());
        moneyModel.SetActive(false);
        moneyCollectedParticles.Play();
    }

    void CollectKey()
    {
        // With three keys the count stays at 3, yet the pickup still vanishes and the animation
        // runs.
        if (Game.keysOwned < MostKeys)
            Game.keysOwned++;
        CofferManager.instance.SideKeysAnimation(Game.keysOwned);
        keyAnimation.SetActive(false);
        keyCollectedParticles.Play();
    }

    void CollectGem()
    {
        AudioController.instance.PlaySFX(Sfx.Gem);
        Game.Gems++;
        Run(MainCanvas.instance.GemsTextAnimation());
        gemModel.SetActive(false);
        gemCollectedParticles.Play();
        DailyMissions.instance.TrackMissions(MissionData.MissionObjectiveType.GemCollection);
    }
}
