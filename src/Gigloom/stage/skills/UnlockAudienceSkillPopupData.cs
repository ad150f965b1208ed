namespace Gigloom;

public sealed class UnlockAudienceSkillPopupData(AudienceSkillData data) : PopupData
{
    public AudienceSkillData mData { get; } = data;

    /// <summary>The buff that levels the skill.</summary>
    public Buff? mBuff { get; } = BuffManager.Instance.GetBuff(data.BuffSkillType);
}
