/*
 * Assembles the daily missions button and board around one DailyMissions component. Build creates
 * that component first, because the helpers then write the labels, sliders and panels they make
 * into its fields while the object tree is being put together. Presses travel the other way: the
 * menu, close and claim buttons call methods of DailyMissions or of a row's own MissionController.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The missions button and its board, which last as long as the launch.</summary>
static class MissionsScreen
{
    const float RowWidth = 860;
    const float RowHeight = 220;

    /// <summary>
    /// The rows share this one array, the secret mission's among them.
    /// </summary>
    static readonly Texture[] ObjectiveIcons =
        [Icons.Gems, Icons.Hand, Icons.Trophy, Icons.Cards, Icons.Star, Icons.Crown, Icons.Paw];

    /// <summary>
    /// The button takes slot 2, which is side 0 and row 2: the left edge, 360 + 2 * 230 = 820 below
    /// the top. It starts inactive, as does the badge on its face.
    /// </summary>
    public static SceneObject Build()
    {
        var board = new DailyMissions
        {
            missionsData = MissionCatalogue.Build(),
            missionTemplate = new Template(() => MissionRow(color: null)),
            dailyMissionsAnimation = PopupClips.Playing(
                PopupClips.Entrance(DailyMissions.OpenClip), PopupClips.Exit(DailyMissions.CloseClip)),
        };
        return Screen("Daily Missions", Order.Home, board,
            board.dailyMissionsButton = MenuButton("Missions", Icons.Missions, board.OpenDailyMissions)
                .WithOnFace(board.dailyMissionsButtonNotification = Badge().Inactive()).InSlot(HomeSlot.Missions).Inactive(),
            board.dailyMissionsPanel = Board(board).With(board.dailyMissionsAnimation));
    }

    /// <summary>
    /// The locked and unlocked panels of the secret mission stand on the same spot, 230 above the
    /// bottom, so one has to be hidden when the other shows; the unlocked one starts inactive.
    /// </summary>
    static SceneObject Board(DailyMissions board) => Popup("Daily Missions", 980, 1420, onClose: null,
        Pill("Timer", 360, 76, Value("", 44).Stretched(left: 70, right: 20).Bind(out board.timerText),
            Icon(Icons.Clock, 96).Anchored(Anchor.Left, 30, 2)).Docked(Anchor.Top, 0, -112),
        board.missionHolder = Column("Missions", spacing: 18).Anchored(Anchor.Top, 0, -562),
        Title(Text("Secret Mission", 50), 640, Palette.Violet).Scaled(0.8f).Anchored(Anchor.Bottom, 0, 420),
        board.secretMissionLockedPanel = LockedSecret(board).Anchored(Anchor.Bottom, 0, 230),
        board.secretMissionUnlockedPanel =
            MissionRow(Color.Lerp(Skin.Current.TileColor, Palette.Violet, 0.45f)).Bind(out board.secretMission)
                .Anchored(Anchor.Bottom, 0, 230).Inactive(),
        CloseButton(board.CloseDailyMissions).Anchored(Anchor.TopRight, -34, -34));

    static SceneObject LockedSecret(DailyMissions board) => Well("Locked", RowWidth, 260,
        Icon(Icons.Chest, 190).Anchored(Anchor.Left, 130, 6),
        Icon(Icons.Lock, 90).Anchored(Anchor.Left, 196, -62),
        Paragraph("Finish all daily missions to unlock", 540, 110, size: 40).At(110, 50),
        ProgressBar(Palette.Gold, 520, 76).Bind(out board.secretMissionProgressSlider).At(110, -58)
            .With(Value("", 48, width: 300).Bind(out board.secretMissionProgressText)));

    /// <summary>
    /// Makes the controller before the tile, since each Bind stores a part in one of its fields.
    /// The claim button is bound twice, because the controller keeps both the button and its text.
    /// It starts inactive under the gems in the reward column.
    /// </summary>
    static SceneObject MissionRow(Color? color)
    {
        var row = new MissionController { objectiveIcons = ObjectiveIcons };
        return Tile("Mission", color, RowWidth, RowHeight, row,
            Icon(Icons.Missions, 140).Anchored(Anchor.Left, 100, 6).Bind(out row.objectiveImage),
            Text("", 42, width: 440).Aligned(Anchor.Left).Inked().At(-20, 54).Bind(out row.missionObjectiveText),
            ProgressBar(Palette.Money, 440, 76).Bind(out row.missionProgressSlider).At(-20, -34)
                .With(Value("", 48, width: 300).Bind(out row.missionProgressAmount)),
            Column("Reward", spacing: 4,
                Row("Gems", spacing: 0, Icon(Icons.Gem, 78), Value("", 52, width: 84).Bind(out row.missionRewardAmount)),
                Button("Claim", Palette.Money, row.ClaimMissionReward, 196, 96)
                    .Bind(out row.missionClaimButton).Bind(out row.missionClaimText).Inactive()).At(312, 6));
    }
}
