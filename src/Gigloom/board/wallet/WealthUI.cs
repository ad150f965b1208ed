namespace Gigloom;

/// <summary>The wallet at the top of the main screen.</summary>
public sealed partial class WealthUI : Component, ILanguageListener
{
    const string c_Yello = "[FAD800]";

    public Label mGoldLabel = null!;
    public Label mDiaLabel = null!;
    public Label mGoldPersec = null!;

    /// <summary>One for each team, from team 1.</summary>
    public Label[] mStickValue = [];

    /// <summary>Jumps to the true balances whenever it is enabled, instead of rolling there.</summary>
    public bool InitNeedUI;

    RollingBalance[] balances = [];

    /// <summary>Writes a number in full, with thousands separators.</summary>
    public static void ChangeSymbol(Label label, long number) => label.Text = Util.NumberSymbol(number, false);

    public void onClickGoldPlus() => GameUI.Instance.OnClick_ShopGold();

    public void onClickDiamondPlus() => GameUI.Instance.OnClick_ShopDia();

    public void OnChangeLang() => ShowGoldPerSecond();

    protected override void OnEnable()
    {
        GameLayer.OnGoldPerSec += ShowGoldPerSecond;
        if (InitNeedUI)
            ShowAll();
    }

    protected override void OnDisable() => GameLayer.OnGoldPerSec -= ShowGoldPerSecond;

    protected override void OnStart() => ShowAll();

    protected override void OnUpdate()
    {
        for (var i = 0; i < balances.Length; i++)
            balances[i].Step(Clock.RealDelta);
    }

    void ShowAll()
    {
        balances =
        [
            new(mGoldLabel, WealthType.Gold),
            new(mDiaLabel, WealthType.Dia),
            .. mStickValue.Select((label, i) => new RollingBalance(label, WealthType.Stick, team: i + 1)),
        ];
        for (var i = 0; i < balances.Length; i++)
            balances[i].Reset();
        ShowGoldPerSecond();
    }

    void ShowGoldPerSecond() =>
        mGoldPersec.Text = $"{LangPack.Get("GoldPerSec_Des")} {c_Yello}{Math.Round(GameLayer.Instance.m_GoldPerSec):0}";
}
