/*
 * Looks up the sprites, skeletons, skins, animations and sound files that table cells stand for,
 * building the name where a cell holds just a part of it. Pictures, Figures and Effects hand their
 * cells to NeedSprites, NeedSprite and NeedSkeleton, which put a fault on the cell when a lookup
 * gives null. Voices compares file names alone. The name patterns repeat those of the game, so a
 * pattern changed there has to change here too.
 */
namespace Gigloom.Tests;

/// <summary>The pictures, skeletons and clips that the tables name can be loaded. Needs a running engine.</summary>
internal static class AssetRules
{
    private static readonly string[] FigureAnimations =
        ["idle", "tired", "action_1_start", "action_1", "action_1_end", "action_2_start", "action_2", "action_2_end"];

    public static void Pictures(CheckedContent content)
    {
        NeedSprites(content, "{0}", "Stages.StickSpriteName,SlotSpriteName", "Boxes.IconFileName", "Buffs.IconFileName");
        NeedSprites(content, "{0}", "Teams.LogoFileName,BadgeIconFileName,BuffIconFileName,SlotFilename,StickFileName");
        NeedSprites(content, "{0}", "Shop.IconFileName");
        NeedSprites(content, "upgrade_team_bg_{0}", "Teams.UpgradeSpriteName");
        NeedSprites(content, "team_logo_{0}_off", "Teams.UpgradeSpriteName");
        // The format pads to two digits, so artist 7 needs icon_cha_type_07.
        NeedSprites(content, "icon_cha_type_{0:0#}", "Musicians.ArtistID");
        foreach (var kind in content.Cells("Musicians.MusicianType").Where(kind => kind.Row["Type"].Text == "Rare"))
            NeedSprite(kind, $"icon_type_{kind.Text}");
        // Ids start at 0 and the pictures at 1: stage 0 needs stage_img_1.
        foreach (var stage in content.Cells("Stages.ID"))
            NeedSprite(stage, $"stage_img_{stage.Int + 1}");
        foreach (var index in content.Cells("Buffs.Index"))
            NeedSprite(index, $"{index.Row["UpgradeTab"].Text.ToLowerInvariant()}_img_{index.Text}");
    }

    public static void Figures(CheckedContent content)
    {
        foreach (var figure in content["Musicians"].Rows.Concat(content["Legends"].Rows))
            NeedSkeleton(figure["Model"], $"{figure["Type"].Text}/{figure["Model"].Text}", figure["Skin"].Text, FigureAnimations);
        NeedSprites(content, "{0}", "Musicians.IconFileName,RewardIconName,IngameSpriteName", "Legends.IconFileName");
        NeedSprites(content, "{0}", "Artists.UpgradeIconFileName,ProfileIconFileName");
        NeedSprites(content, "teambuff_img_{0}", "Teams.UpgradeSpriteName");
    }

    public static void Effects(CheckedContent content)
    {
        foreach (var light in content.Cells("Stages.StageLightName"))
            NeedSkeleton(light, light.Text, SkeletonData.DefaultSkin, "animation");
        foreach (var skin in content.Cells("AudienceSkill.SkinName"))
            NeedSkeleton(skin, "Effects/skill_button", skin.Text, "on", "off", "active");
        foreach (var team in content.Cells("Teams.Name_ENG"))
            NeedSkeleton(team, "Effects/team_buff", team.Text.ToLowerInvariant(), "animation");
        // The skin is the enum's value plus one, so changing the values in BoxType changes the
        // skin that each box needs. The name must be one of BoxType's, or Enum.Parse throws.
        foreach (var type in content.Cells("Boxes.BoxType"))
            NeedSkeleton(type, "Effects/box", $"{(int)Enum.Parse<BoxType>(type.Text) + 1}", "appear", "idle");
    }

    public static void Voices(CheckedContent content)
    {
        // The set tells upper from lower case, even on a file system that does not.
        var clips = CheckedContent.Files("sound/character", "*.ogg").Select(Path.GetFileNameWithoutExtension).ToHashSet();
        foreach (var voice in content.Cells("Musicians.CharacterSound", "Legends.CharacterSound"))
            voice.Must(clips.Contains(voice.Text), "name a clip in sound/character");
    }

    private static void NeedSprites(CheckedContent content, string format, params string[] columns)
    {
        // A whole number goes in as an int because a string ignores a number format: under 0# the
        // int 7 gives 07, while the text 7 would stay 7.
        foreach (var cell in content.Cells(columns))
            NeedSprite(cell, string.Format(format, int.TryParse(cell.Text, out int number) ? number : cell.Text));
    }

    private static void NeedSprite(SheetCell cell, string name) =>
        cell.Must(Sprites.Find(name) is not null, $"have the sprite {name}");

    private static void NeedSkeleton(SheetCell cell, string path, string skin, params string[] animations)
    {
        var rig = Resources.Load<SkeletonData>(path)?.Wearing(skin);
        cell.Must(rig is not null, $"have the skeleton {path} with the skin {skin}");
        // The null test keeps a missing skeleton to the one fault above, and FindClip from being
        // called on null.
        foreach (string animation in animations)
            cell.Must(rig is null || rig.FindClip(animation) is not null, $"have the animation {animation} in {path}");
    }
}
