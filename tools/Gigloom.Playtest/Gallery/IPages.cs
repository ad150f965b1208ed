namespace Gigloom.Playtest;

/// <summary>A feature's pages of the gallery. Every class that implements this is found; there is no list to join.</summary>
interface IPages
{
    IEnumerable<Page> Pages { get; }
}
