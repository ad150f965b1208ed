/*
 * Shows a slot as open or closed, marks an open one as vacant, and plays the effects of a
 * performer coming or going. StageObject places the slots and sets OpenSlot from the number the
 * player owns. The sprites and effects are found by init, which has to run before they are used;
 * both OpenSlot and OnEnable see to that.
 */
namespace Gigloom;

/// <summary>One place on a stage for a performer to stand.</summary>
public sealed class StageSlot : Component
{
    /// <summary>How much smaller than life the figures on a stage are.</summary>
    public const float FigureScale = 0.56f;

    Skeleton m_EquipAnim = null!;
    Skeleton m_ReturnAnim = null!;
    SceneObject? onSprite;
    SceneObject offSprite = null!;
    SceneObject vacancy = null!;

    public StageObject? StageObject { get; set; }

    public bool isEmpty
    {
        get;
        // The marker sits in the "Open" group, so a closed slot does not show it even when empty.
        // The initial true goes straight to the field and does not touch the marker, which
        // Template has yet to create.
        set => vacancy.Active = field = value;
    } = true;

    public bool OpenSlot
    {
        get;
        set
        {
            // A slot can be opened or closed while its stage is still hidden, before OnEnable has
            // run.
            if (onSprite is null)
                init();
            SettingSlot(field = value);
        }
    }

    /// <summary>
    /// Relies on the order in Template: open, closed, effects, and among the effects equip before
    /// return. Changing that order there means changing the indexes here. Running it again is
    /// harmless to the sprites and hides both effects.
    /// </summary>
    public void init()
    {
        (onSprite, offSprite) = (Object.Children[0], Object.Children[1]);
        var effects = Object.Children[2].AllBelow<Skeleton>();
        (m_EquipAnim, m_ReturnAnim) = (effects[0].Hidden(), effects[1].Hidden());
    }

    public void SettingSlot(bool open) => (onSprite!.Active, offSprite.Active) = (open, !open);

    public void PlayEquipAnimation()
    {
        SoundController.Instance.EffectEquip();
        SpineEffectManager.Instance.PlayEffectOnce(m_EquipAnim);
    }

    public void PlayReturnAnimation()
    {
        SoundController.Instance.EffectReturn();
        SpineEffectManager.Instance.PlayEffectOnce(m_ReturnAnim);
    }

    internal static SceneObject Template(Team team) => new StageSlot().Built(slot =>
    [
        Group("Open",
            Icon($"stage_slot_{team.Lower()}", 102).At(0, -5),
            slot.vacancy = Icon("ui_vacancy", 34).At(0, 10).Pulsing(1.18f, 0.7f)),
        Group("Closed",
            Icon("stage_slot_basic", 84).Tinted(Palette.Muted).At(0, -4),
            Icon("ui_lock", 28).At(0, 10)).Faded(0.55f),
        Group("Effects", new Skeleton("Effects/equip"), new Skeleton("Effects/return")).AtDepth(Depths.StageEffects),
    ]);

    // The effects of those who left with the stage would otherwise play when it is shown again.
    protected override void OnEnable() => init();
}
