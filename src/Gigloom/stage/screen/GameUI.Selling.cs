namespace Gigloom;

// The sell zone, which slides over the bottom bar while a musician is carried.
partial class GameUI
{
    /// <summary>In world units.</summary>
    const float SellReach = 0.15f;

    TweenPosition BottomMove = null!;
    SceneObject SellIcon = null!;
    RisingAmount SellGoldEffect = null!;

    public void SetSellVisible(bool active)
    {
        BottomMove.Finished = active ? ShowSellIcon : null;
        if (active)
        {
            BottomMove.PlayForward();
            return;
        }

        SellIcon.Active = false;
        BottomMove.PlayReverse();
    }

    public bool IsNearDistanceSell(Vector2 pt) => Vector2.Distance(pt, SellIcon.WorldPosition) < SellReach;

    public void ShowSellCoinEffect(int sellGoldValue)
    {
        SetSellVisible(false);
        updateSellMusician(sellGoldValue);
        SellGoldEffect.Play();
    }

    public void updateSellMusician(int sellvalue) => SellGoldEffect.Value.Text = $"{sellvalue}";

    public void SellGoldEffectActive(bool active) => SellGoldEffect.SetActive(active);

    void ShowSellIcon() => SellIcon.Active = true;
}
