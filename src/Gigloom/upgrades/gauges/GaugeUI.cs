namespace Gigloom;

/// <summary>A stat bar: a musician's base stat on a card, or an artist's stat now and at the next level.</summary>
public sealed partial class GaugeUI : Component
{
    /// <summary>The value that a card gives for a musician the player has not met.</summary>
    public const float Unknown = -1;

    const float ANIMATION_SEC = 0.3f;
    const int FirstTraineeID = 1;

    public GaugeType gaugeType = GaugeType.None;
    public StatType statType;
    public Label ViewValue = null!;
    public Label? NextValue;
    public ProgressBar FillSprite = null!;

    float fill = -1;
    bool isupgrade;
    Artist? m_UpgradeArtist;

    public float Value { get; private set; }
    public float MaxValue { get; private set; }

    /// <summary>The share of the bar to fill: the value over the maximum, unless a share was set.</summary>
    public float fillamount
    {
        get => fill >= 0 ? fill : MaxValue > 0 ? Math.Max(0, Value / MaxValue) : 0;
        set => fill = value;
    }

    /// <summary>Shows an artist's stat; without an artist, what the row would start with.</summary>
    public void UpgradeArtistStatSetting(Artist? artist, ArtistData data)
    {
        m_UpgradeArtist = artist ?? new Artist(data);
        isupgrade = true;
        EnchantArtistSetting();
    }

    /// <summary>Shows the same artist's stat again, after an upgrade.</summary>
    public void EnchantArtistSetting()
    {
        if (m_UpgradeArtist is null)
        {
            Journal.Warn("Enchant Artist null");
            return;
        }

        MaxValue = statType switch
        {
            StatType.Pop => Config.ARTIST_MAX_STAT_POP,
            StatType.Focus => Config.ARTIST_MAX_STAT_FOCUS,
            _ => Config.ARTIST_MAX_STAT_HEALTH,
        };
        CurrentArtistValueSetting();
        SettingGauge();
        NextArtistValueSetting();
    }

    /// <summary>Shows a musician's base stat, if it is meant for this bar.</summary>
    public void ProfileSetting(GaugeType gType, StatType sType, float value)
    {
        if (gType != gaugeType || sType != statType)
            return;

        if (value == Unknown)
        {
            StopRoutines();
            FillSprite.Value = 0;
            ViewValue.Text = "???";
            return;
        }

        // Focus and health are times, so less is better: their bars show what is saved against the first trainee.
        var slowest = MusicianTable.GetData(FirstTraineeID)!;
        Value = value;
        if (statType == StatType.Pop)
            MaxValue = Config.CHARACTER_MAX_STAT_POP;
        else
            fillamount = 1 - value / (statType == StatType.Focus ? slowest.BaseFocus : slowest.BaseHealth);
        SettingGauge();
        SettingText();
    }

    public void SettingGauge()
    {
        StopRoutines();
        if (isupgrade || !IsRunning)
            FillSprite.Value = fillamount;
        else
            Run(ProgressbarFill(fillamount));
    }

    public void SettingText() => ViewValue.Text = isupgrade ? $"{Value * 100:0.#}" : $"{Value}";

    public void CurrentArtistValueSetting()
    {
        Value = m_UpgradeArtist?.Stat(statType) ?? Value;
        ViewValue.Text = Percent(Value);
    }

    public void NextArtistValueSetting() =>
        NextValue?.Text = m_UpgradeArtist is { CanEnchant: true } artist ? Percent(artist.NextStat(statType)) : "MAX";

    /// <summary>Grows the bar from empty, on real time: a card may open while the tutorial stops the clock.</summary>
    public IEnumerator<Wait> ProgressbarFill(float amount)
    {
        for (var seconds = 0f; seconds < ANIMATION_SEC; seconds += Clock.RealDelta)
        {
            FillSprite.Value = amount * seconds / ANIMATION_SEC;
            yield return Wait.NextFrame;
        }
        FillSprite.Value = amount;
    }

    protected override void OnEnable()
    {
        ProfileUI.OnGaugeFill += ProfileSetting;
        UpgradeSection.OnArtistEnchant += EnchantArtistSetting;
    }

    protected override void OnDisable()
    {
        ProfileUI.OnGaugeFill -= ProfileSetting;
        UpgradeSection.OnArtistEnchant -= EnchantArtistSetting;
    }

    static string Percent(float share) => $"{share * 100:0.#}%";
}
