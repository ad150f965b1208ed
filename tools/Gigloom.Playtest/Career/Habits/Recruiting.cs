namespace Gigloom.Playtest;

/// <summary>Recruits whenever there is a cell and the gold, unless the quest's upgrade is being saved for.</summary>
sealed class Recruiting(Hands hands) : Habit(hands)
{
    /// <summary>Nobody stops recruiting for something that costs more than so many recruits.</summary>
    const int MostRecruitsForgone = 40;

    /// <summary>Looked for once, since every other action is a tap on it.</summary>
    CandyButton? button;

    public override bool Act()
    {
        long price = RecordManager.Instance.MusicianPurchasePrice;
        var savings = Upgrading.Asked()?.Gold is { } gold && gold <= price * MostRecruitsForgone ? gold : 0;
        if (!Holdings.HasRoom(0) || Wealth.Instance.Gold < price + savings)
            return false;
        button ??= GameUI.Instance.Object.AllBelow<CandyButton>().Find(candy => candy.Object.Name == "Recruit")!;
        Hands.Tap(button);
        return true;
    }
}
