namespace Gigloom.Playtest;

/// <summary>Sets off the audience's skills, though not the moment that they are ready.</summary>
sealed class Cheering(Hands hands) : Habit(hands)
{
    public override bool IsProgress => false;

    public override bool Act()
    {
        if (!Every(minutes: 1))
            return false;
        var buttons = AudienceSkillTable.Datas.Select(skill => Target.Named($"Skill{skill.id}/Use"));
        Target[] ready = [.. buttons.Where(Hands.Player.CanTap)];
        Hands.Tap(ready);
        return ready.Length > 0;
    }
}
