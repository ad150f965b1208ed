namespace Gigloom;

/// <summary>The tutorial's first six steps build on each other, so a player who leaves before their end starts over.</summary>
public static class FirstRun
{
    /// <summary>Deletes the save, all but the player's language.</summary>
    public static void Discard()
    {
        Journal.Info("Delete playerpref");
        int? language = Prefs.Has(PrefsManager.LangKey) ? PrefsManager.GetLang() : null;
        Prefs.DeleteAll();
        if (language is { } kept)
            PrefsManager.SetLangType(kept);
    }

    /// <summary>For the start of the process: the one before may have died without its quit steps.</summary>
    public static void DiscardIfUnfinished()
    {
        if (Saved.Flag(Config.SAVE_FIRST_ENTER_GAME_KEY) && Saved.Flag(Config.SAVE_TUTORIAL_FIRST))
            Discard();
    }
}
