namespace Gigloom;

/// <summary>The sprites that show musicians. They are posed from the puppets, so they cannot drift from the figures.</summary>
public static class CastPictures
{
    /// <summary>The star grade at which a team poses for its group picture.</summary>
    const int GroupGrade = 4;

    // In a puppet's own units: y down from between the feet.
    static readonly Rect WholeFigure = new(new(-135, -285), new(135, 30));
    static readonly Rect HeadAndShoulders = Rect.Around(new(0, -162), new(186, 186));
    static readonly Rect Group = new(new(-220, -275), new(220, 5));

    /// <summary>Answers null for a name that is not one of the cast's.</summary>
    public static Picture? Make(string name)
    {
        var stem = name.TrimEnd("0123456789".ToCharArray());
        var id = int.TryParse(name.AsSpan(stem.Length), out var number) ? number : 0;
        return stem switch
        {
            "figure_" => Figure(id),
            "portrait_" => Portrait(id, 128),
            "quest_icon_lv" => Portrait(id, 40),
            "icon_reward_8lv" => Portrait(8, 96),
            "upgrade_icon_artist_" => ArtistTable.GetData(id) is { } artist ? Portrait(artist.MusicianID, 96) : null,
            _ => TeamTable.Datas.Find(team => name == $"teambuff_img_{team.UpgradeSpriteName}") is { } team
                ? new LazyPicture(Group, () => Trio(team))
                : null,
        };
    }

    // Dressing a puppet is slow, and the album asks for a hundred pictures of which it shows a dozen.
    static LazyPicture? Figure(int id) =>
        Exists(id) ? new(WholeFigure, () => new Collage([new(Find(id).Rig.Snapshot(), Matrix3x2.Identity)], WholeFigure)) : null;

    static LazyPicture? Portrait(int id, float size) =>
        Exists(id) ? new(Rect.Around(Vector2.Zero, new(size)), () => Cameo(id, size)) : null;

    static Collage Cameo(int id, float size)
    {
        var member = Find(id);
        var scale = Matrix3x2.CreateScale(size / (HeadAndShoulders.Width + 6));
        var bust = new Collage([new(member.Rig.Snapshot(), Matrix3x2.Identity)], HeadAndShoulders) { CornerRadius = 37 };
        return new Collage(
        [
            new(Sprites.Find("cameo_back")!, scale, Palette.OfTeam(member.TeamID).Lighter(0.4f)),
            new(bust, Matrix3x2.CreateTranslation(-HeadAndShoulders.Centre) * scale),
            new(Sprites.Find("cameo_rim")!, scale),
        ], Rect.Around(Vector2.Zero, new(size)));
    }

    static Collage Trio(TeamData team)
    {
        Collage.Piece Member(int line, float x, float scale)
        {
            var id = ArtistTable.GetData(team.TeamArtistIDs[line])!.MusicianID + GroupGrade - 1;
            var playing = Find(id).Rig.Snapshot(nameof(MusicianAnimState.action_1), 0.25f);
            return new(playing, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, -4));
        }

        return new Collage([Member(1, -124, 0.82f), Member(2, 124, 0.82f), Member(0, 0, 0.97f)], Group);
    }

    static bool Exists(int id) => MusicianTable.GetData(id) is not null || LegendTable.GetData(id) is not null;

    static (Rig Rig, int TeamID) Find(int id)
    {
        var (type, model, skin, teamId) = MusicianTable.GetData(id) is { } musician
            ? (musician.Type, musician.Model, musician.Skin, musician.TeamID)
            : LegendTable.GetData(id) is { } legend ? (legend.Type, legend.Model, legend.Skin, legend.TeamID) : default;
        return (SpineEffectManager.Instance.GetDataAssetString(type, model)?.Wearing(skin)
            ?? throw new InvalidDataException($"Musician {id} has no puppet."), teamId);
    }
}
