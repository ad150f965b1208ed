/*
 * Keeps a tally of sights by name and reports which were reached. Look reads the game's current
 * state and passes each sight in it to Note, and AddJson feeds in a tally written by ToJson,
 * adding to what is there. Report sets the tally against the scenes and dialogs found by
 * reflection and the tutorial steps. The names on both sides have to match exactly, or a visited
 * sight is listed as not reached.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Gigloom.Playtest;

/// <summary>Counts the moves made in each scene, dialog, overlay and tutorial step. Monkeys may share one.</summary>
sealed class Coverage
{
    readonly ConcurrentDictionary<string, int> counts = [];

    /// <summary>Every scene and dialog that has a template.</summary>
    static IEnumerable<string> Sights =>
        from type in typeof(GigloomGame).Assembly.DefinedTypes
        from method in type.DeclaredMethods
        from mark in method.GetCustomAttributes<TemplateAttribute>()
        where mark is PopupTemplateAttribute || mark.Path.StartsWith("Scenes/", StringComparison.Ordinal)
        select Path.GetFileName(mark.Path);

    /// <summary>
    /// A sight that was never noted counts as 0.
    /// </summary>
    public int this[string sight] => counts.GetValueOrDefault(sight);

    /// <summary>
    /// The first note stores `times` and later ones add to it. AddOrUpdate does this without losing
    /// a count when several threads note the same sight.
    /// </summary>
    public void Note(string sight, int times = 1) => counts.AddOrUpdate(sight, times, (_, count) => count + times);

    public string ToJson() => JsonSerializer.Serialize(counts);

    public void AddJson(string json)
    {
        foreach (var (sight, times) in JsonSerializer.Deserialize<Dictionary<string, int>>(json)!)
            Note(sight, times);
    }

    /// <summary>
    /// One call can count several sights, such as a scene, its dialog and a tutorial step. Of
    /// stacked dialogs only the top one counts.
    /// </summary>
    public void Look()
    {
        Note(Scenes.Current);
        if (Scenes.Current == "Title" && GLUser.Instance.MergeNormalSlotCount > 0)
            Note("TitleAfterRestore");
        if (PopupUI.popupStack is [.., var top])
            Note($"{top.popupType}");
        if (Scenes.Kept.GetBelow<SystemOverlay>() is { } overlay)
            Note(overlay.GetType().Name);
        if (TutorialManager.InScene is { IsTutorial: true, SelectTutorial: { } step })
            Note(TutorialSight(step.ID));
    }

    public string Report()
    {
        // Names outside this list, such as TitleAfterRestore, show up under "seen" but don't
        // change the number reached.
        var sights = Sights.Concat(Enumerable.Range(1, TutorialStep.ClaimAchievements).Select(TutorialSight)).ToList();
        var seen = counts.OrderBy(sight => sight.Key, StringComparer.Ordinal).Select(sight => $"{sight.Key} {sight.Value}");
        return $"""
            seen: {string.Join(", ", seen)}
            reached {sights.Count(counts.ContainsKey)} of {sights.Count} scenes, dialogs and tutorial steps
            not reached: {string.Join(", ", sights.Except(counts.Keys).DefaultIfEmpty("none"))}
            """;
    }

    /// <summary>
    /// Look and Report both take the name from here, so they agree: step 3 is "Tutorial03".
    /// </summary>
    static string TutorialSight(int step) => $"Tutorial{step:00}";
}
