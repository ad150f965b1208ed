namespace Gigloom;

/// <summary>The draws whose odds can be looked up.</summary>
public enum ProbabilityName { SuperGift, CharacterGacha, Sponsor, SpeedUp, SuperRare }

public sealed class ProbabilityTablePopupData(ProbabilityName name, ProbabilityData[] datas) : PopupData
{
    public ProbabilityName Name { get; } = name;
    public ProbabilityData[] Datas { get; } = datas;
}
