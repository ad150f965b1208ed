namespace Gigloom;

/// <summary>Calls back when it is enabled and whenever a balance changes, so that a price can show if it is in reach.</summary>
public sealed class WalletWatcher(Action changed) : Component
{
    protected override void OnEnable()
    {
        Wealth.Instance.ChangeGold += changed;
        Wealth.Instance.ChangeDiamond += changed;
        Wealth.Instance.OnChangeStageStick += OnSticks;
        changed();
    }

    protected override void OnDisable()
    {
        Wealth.Instance.ChangeGold -= changed;
        Wealth.Instance.ChangeDiamond -= changed;
        Wealth.Instance.OnChangeStageStick -= OnSticks;
    }

    void OnSticks(int team) => changed();
}
