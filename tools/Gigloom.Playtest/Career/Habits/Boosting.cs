namespace Gigloom.Playtest;

/// <summary>Takes a speed-up or a heart balloon when a quest asks, and now and then for the fun of it.</summary>
sealed class Boosting(Hands hands) : Habit(hands)
{
    public override bool Act()
    {
        if (Holdings.IsAsked(QuestType.SpeedUpPurchase))
            return SpeedUp();
        if (Holdings.IsAsked(QuestType.HeartBallonTouch))
            return CatchBalloon();
        return Holdings.SpareDiamonds >= Config.SPEED_UP_CASH_PRICE && Every(minutes: 15) && (CatchBalloon() || SpeedUp());
    }

    bool SpeedUp() => TakeOffer("SpeedUp", Config.SPEED_UP_CASH_PRICE);

    bool CatchBalloon() =>
        Hands.Player.CanTap(Target.Named("HeartBalloon")) && TakeOffer("HeartBalloon", Config.CONST_HEART_DIA_VALUE);
}
