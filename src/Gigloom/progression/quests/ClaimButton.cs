namespace Gigloom;

/// <summary>A reward on offer: a dark socket while it is being earned, a pulsing green button once it can be claimed.</summary>
public sealed class ClaimButton : Component
{
    readonly SceneObject RewardActive;
    readonly SceneObject RewardDeActive;
    readonly Sprite RewardSprite;
    readonly Label RewardLabel;
    readonly Label? m_caption;
    readonly TweenZoom m_pulse;

    /// <param name="key">What it says above the reward, if there is room for anything.</param>
    public ClaimButton(Action tapped, float width, float height, string key = "")
    {
        var iconSize = Math.Max(30, height / 2);
        var reward = Row(3, RewardSprite = Icon(size: iconSize), RewardLabel = Amount(22).Within(width - iconSize - 18));
        m_caption = key.Length > 0 ? Caption(key, 20).Within(width - 18) : null;
        this.Named("Claim").Holding(
            RewardDeActive = new Plate(Styles.Socket with { Radius = Math.Min(20, height * 0.36f) }, width, height - 6),
            RewardActive = Candy(Palette.Green, width, height, tapped).Named("").Hidden(),
            Group("", m_caption is null ? reward : Column(-3, m_caption, reward)).At(0, 2));
        this.With(m_pulse = new TweenZoom(1, 1.1f) { Duration = 0.4f, Ease = Ease.InOut, Repeat = Tween.Repetition.PingPong });
        IsClaimable = false;
    }

    public bool IsClaimable
    {
        get => RewardActive.Active;
        set
        {
            (RewardActive.Active, RewardDeActive.Active, m_pulse.Enabled) = (value, !value, value);
            m_caption?.SetActive(value);
            if (!value)
                Object.Zoom = 1;
        }
    }

    public void Offer(string? icon, int amount) => (RewardSprite.SpriteName, RewardLabel.Text) = (icon ?? "", $"{amount}");
}
