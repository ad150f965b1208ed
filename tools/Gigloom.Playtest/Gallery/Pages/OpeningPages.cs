/*
 * Shows the scenes before the game proper, from a new save except for Intro. Of names a page after
 * its scene, so further moments of the same scene need a name of their own.
 */
namespace Gigloom.Playtest;

sealed class OpeningPages : IPages
{
    public IEnumerable<Page> Pages =>
    [
        Of("Splash", 0.8),
        Of("Title", 2),
        Of("Synop", 3),
        Of("Synop", 7) with { Name = "Synop-2" },
        Of("Synop", 12) with { Name = "Synop-3" },
        Of("Synop", 16) with { Name = "Synop-finale" },
        .. new[] { "Producer_1", "Sponsor_1", "Producer_2", "Sponsor_2", "Producer_3", "Sponsor_3" }.Select(Line),
        // The fade to the game begins as soon as the last line is typed.
        Line("Last") with { Settle = 0 },
        Of("Intro", 3) with { Save = Saves.MidGame },
    ];

    static Page Of(string scene, double seconds) => new(scene, _ => { }) { Scene = scene, Save = Saves.New, Settle = seconds };

    /// <summary>
    /// Waits for the text instead of a fixed time. It is looked up while the game runs, and so in
    /// the language being played.
    /// </summary>
    static Page Line(string name) => Of("Synop_1", 0.3) with
    {
        Name = $"Synop_1-{name}",
        Open = player => player.WaitUntil(() => player.Sees(LangPack.Get($"Story_{name}")), 60),
    };
}
