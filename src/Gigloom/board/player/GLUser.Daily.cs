namespace Gigloom;

// The shop's daily allowances. A new day resets the counts in memory; they are stored with the next claim.
partial class GLUser
{
    public const int FreeGoldShopID = 14;
    public const int FreeSticksShopID = 15;
    public const int FreeDiamondShopID = 16;

    /// <summary>When free goods were last claimed.</summary>
    public DateTime FreeGachaTime { get; private set; }

    /// <summary>Claims of free gold on that day.</summary>
    public int FreeGoldCnt { get; private set; }

    /// <summary>Claims of free diamonds on that day.</summary>
    public int FreeDiacCnt { get; private set; }

    /// <summary>Claims of free sticks on that day.</summary>
    public int FreeSticks { get; private set; }

    /// <summary>When the last video-paid character draw was made.</summary>
    public DateTime BasicGachaTime { get; private set; }

    public int BasicGachaCount { get; private set; }

    /// <summary>Whether the free goods of a shop row can be claimed once more today.</summary>
    public bool ValidFreeGacha(int shopfreedataID)
    {
        if (FreeGachaTime.Date != Clock.Now.Date)
            FreeGoldCnt = FreeDiacCnt = FreeSticks = 0;

        return shopfreedataID switch
        {
            FreeGoldShopID => FreeGoldCnt < Config.CONST_FREE_GOLDGACHA_COUNT,
            FreeSticksShopID => FreeSticks < Config.CONST_FREE_GACHA_COUNT,
            FreeDiamondShopID => FreeDiacCnt < Config.CONST_FREE_GACHA_COUNT,
            _ => true,
        };
    }

    /// <summary>Counts one claim of free goods, if one is left.</summary>
    public bool PurchaseFreeGacha(int shopfreedataID)
    {
        if (!ValidFreeGacha(shopfreedataID))
            return false;

        if (shopfreedataID == FreeGoldShopID)
            FreeGoldCnt++;
        else if (shopfreedataID == FreeSticksShopID)
            FreeSticks++;
        else if (shopfreedataID == FreeDiamondShopID)
            FreeDiacCnt++;

        SaveFreeGacha();
        return true;
    }

    public void SaveFreeGacha()
    {
        Journal.Info($"Gold : {FreeGoldCnt}, Dia {FreeDiacCnt}, Stick {FreeSticks}");
        FreeGachaTime = Clock.Now;
        Saved.SetTime(Config.SAVE_FREE_GACHA_DATE, FreeGachaTime);
        Prefs.SetInt(Config.SAVE_FREE_GOLD_COUNT, FreeGoldCnt);
        Prefs.SetInt(Config.SAVE_FREE_DIA_COUNT, FreeDiacCnt);
        Prefs.SetInt(Config.SAVE_FREE_STICKS_COUNT, FreeSticks);
    }

    public void LoadFreeGacha()
    {
        FreeGachaTime = Saved.Time(Config.SAVE_FREE_GACHA_DATE);
        FreeGoldCnt = Prefs.GetInt(Config.SAVE_FREE_GOLD_COUNT);
        FreeDiacCnt = Prefs.GetInt(Config.SAVE_FREE_DIA_COUNT);
        FreeSticks = Prefs.GetInt(Config.SAVE_FREE_STICKS_COUNT);
    }

    public bool ValidBasicGacha()
    {
        if (BasicGachaTime.Date != Clock.Now.Date)
            BasicGachaCount = 0;
        return BasicGachaCount < Config.CONST_BASIC_GACHA_COUNT;
    }

    /// <summary>Counts one video-paid character draw, if one is left today.</summary>
    public bool PurchaseBasicGacha()
    {
        if (!ValidBasicGacha())
            return false;

        BasicGachaCount++;
        SaveBasicDate();
        return true;
    }

    public void SaveBasicDate()
    {
        BasicGachaTime = Clock.Now;
        Saved.SetTime(Config.SAVE_BASIC_GACHA_DATE, BasicGachaTime);
        Prefs.SetInt(Config.SAVE_BASIC_GACHA_COUNT, BasicGachaCount);
    }

    public void LoadBasicDate()
    {
        BasicGachaTime = Saved.Time(Config.SAVE_BASIC_GACHA_DATE);
        BasicGachaCount = Prefs.GetInt(Config.SAVE_BASIC_GACHA_COUNT);
    }
}
