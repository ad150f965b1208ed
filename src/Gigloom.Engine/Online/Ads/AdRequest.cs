namespace Gigloom.Engine;

/// <summary>What an ad service may go by in choosing what to show.</summary>
public sealed record AdRequest
{
    public IReadOnlyList<string> TestDevices { get; init; } = [];
    public IReadOnlyList<string> Keywords { get; init; } = [];
    public string? Gender { get; init; }
    public DateOnly? Birthday { get; init; }
    public bool? IsChildDirected { get; init; }
    public IReadOnlyDictionary<string, string> Extras { get; init; } = new Dictionary<string, string>();
}
