using System.Collections.Concurrent;

namespace Gigloom.Playtest;

/// <summary>The situation that a run starts from. Each method answers a new one.</summary>
public sealed record Save
{
    sealed record Snapshot(byte[] File, DateTimeOffset Time);

    Func<string, Snapshot>? played;
    Action? prepare;

    public int Seed { get; init; } = 1;

    /// <summary>One of <see cref="Installation.Languages"/>.</summary>
    public string Language { get; init; } = "ENG";

    /// <summary>Adds a step just before the first launch: write <see cref="Prefs"/>, or provide <see cref="Services"/>.</summary>
    public Save With(Action step) => this with { prepare = prepare + step };

    /// <summary>
    /// What is saved after playing on from here and quitting; the calendar goes on from then. The playing is done once
    /// for each language, so keep a much-used result in a static field.
    /// </summary>
    public Save After(Action<Player> play, string? scene = Game.MainScene)
    {
        var byLanguage = new ConcurrentDictionary<string, Lazy<Snapshot>>();
        return this with
        {
            played = language => byLanguage.GetOrAdd(language, new Lazy<Snapshot>(() => Record(language, scene, play))).Value,
            prepare = null,
        };
    }

    /// <summary>What is saved after calling the managers, with the tables and this save loaded but no scene.</summary>
    public Save Edited(Action edit) => After(Game.WithStateLoaded(_ => edit()), scene: null);

    internal void Play(Installation installation, string? scene, Action<Player>[] launches)
    {
        if (played?.Invoke(installation.Language) is { } snapshot)
        {
            Directory.CreateDirectory(installation.Folder);
            File.WriteAllBytes(FileOf(installation), snapshot.File);
            installation.Time.SetUtcNow(snapshot.Time);
        }
        for (var i = 0; i < launches.Length; i++)
            installation.Launch(scene, launches[i], i == 0 ? prepare : null);
    }

    static string FileOf(Installation installation) => Path.Combine(installation.Folder, "save.db");

    Snapshot Record(string language, string? scene, Action<Player> play)
    {
        using var folder = new TemporaryFolder();
        var installation = new Installation(folder.Path, Seed, language);
        Play(installation, scene, [play]);
        return new Snapshot(File.ReadAllBytes(FileOf(installation)), installation.Time.GetUtcNow());
    }
}
