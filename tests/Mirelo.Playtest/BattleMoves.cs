namespace Mirelo.Playtest;

/// <summary>The gestures of a card battle.</summary>
public static class BattleMoves
{
    // A card follows the finger at a fixed rate, whatever the camera shows.
    const float PixelsPerUnit = 240;

    public static BattleController Battle => BattleController.instance;

    public static bool IsPlayersTurn => BattleController.Exists && Battle.isInputEnabled;

    public static List<BattleCard> Playable => Battle.playerHand.handCards.FindAll(card => !card.isLocked);

    extension(GameHost host)
    {
        public void PlayCard(BattleCard card) => host.Carry(card, Battle.playerPlatform).LetGo();

        public void Merge(BattleCard card, BattleCard twin) => host.Carry(card, twin.Owner).LetGo();

        /// <summary>Picks a card up, drags it over something and keeps hold of it.</summary>
        public GameHost Carry(BattleCard card, SceneObject target)
        {
            const int Frames = 12;
            var start = Camera.Main!.WorldToScreen(card.Owner.Position).XY;
            Pointer.Press(start);
            host.Run(0.45f);
            var way = (target.Position - card.Owner.Position) * PixelsPerUnit;
            for (var frame = 1; frame <= Frames; frame++)
            {
                Pointer.Move(start + new Vector2(way.X, way.Z) * frame / Frames);
                host.Step();
            }
            host.Run(0.1f);
            return host;
        }

        public void LetGo()
        {
            Pointer.Release(Pointer.Position);
            host.Step(2);
        }
    }
}
