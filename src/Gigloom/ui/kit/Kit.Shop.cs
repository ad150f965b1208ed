namespace Gigloom;

partial class Kit
{
    /// <summary>The middle of the picture on a <see cref="Poster"/>.</summary>
    public const float PosterPictureX = -186;

    /// <summary>The middle of the words and buttons on a <see cref="Poster"/>.</summary>
    public const float PosterTextX = 104;

    /// <summary>An offer as wide as a sheet: a picture in a sunburst on the left, and room for the rest on the right.</summary>
    public static Plate Poster(Color color, float height, IEnumerable<ISceneNode> picture,
        params IEnumerable<ISceneNode> content) =>
        new Plate(PosterStyle(color), SheetWidth, height).Holding(
        [
            new Panel(SheetWidth - 8, height - 6) { Clips = true }.Holding(Group("",
            [
                Icon("ui_rays", 620).Faded(0.55f),
                Icon("ui_glow_warm", 330),
                Icon("ui_sparkle", 26).At(90, height * 0.36f).Pulsing(0.5f, 0.8f),
                Icon("ui_sparkle", 18).At(-94, -height * 0.05f).Pulsing(1.5f, 0.7f),
                .. picture,
            ]).At(PosterPictureX, 0)),
            .. content,
        ]);

    public static PlateStyle PosterStyle(Color color) =>
        Styles.Tile(color, 22) with { Top = color, Bottom = color.Shade() * Color.Hex(0xB8A0F0) };

    public static Label PosterTitle(float size = 36) => Caption(size: size).Tinted(Color.Hex(0xFFE14A)).Within(350);

    /// <summary>A tilted star with a few words on it.</summary>
    public static Sprite Burst(float size, params IEnumerable<ISceneNode> lines) =>
        Icon("ui_burst", size).Rotated(10).Holding(Column(3, lines));

    /// <summary>The stamp on a musician that the album lacked.</summary>
    public static Sprite NewStamp(float size) =>
        Icon("ui_new_stamp", size).Rotated(-12).Holding(Caption("Common_New", size * 0.27f).Within(size * 0.84f));

    /// <summary>Has a label count down in minutes and seconds, a full hour as 60:00.</summary>
    public static Label MinutesLeft(Label label, out TimerUI timer) =>
        label.With(timer = new TimerUI { m_timerLabel = label, m_textType = TimerUI.TextType.TotalMMSS });

    /// <summary>The small button that leads to a table of odds.</summary>
    public static CandyButton Odds(Action tapped) => Secondary("Common_Odds", tapped, 150, 54);

    /// <summary>What was won, on a dark pill at the foot of a showcase.</summary>
    public static Plate Prize(Label amount) => Tag(Palette.Night, 68, amount.Within(DialogWidth - 90));

    /// <summary>An icon and its amount in a dark hollow, as wide as a dialog.</summary>
    public static Plate Payout(string icon, Label amount) =>
        new Plate(Styles.Socket, DialogWidth, 84).Holding(Row(10, Icon(icon, 56), amount.Within(DialogWidth - 110)));

    /// <summary>A skeleton that loops an animation, also while the game clock stands still.</summary>
    public static Skeleton Actor(string path, string animation, string skin = "default") =>
        new(path, skin, autoplay: animation) { UseRealTime = true };

    /// <summary>A trainee or artist who loops an animation.</summary>
    public static Skeleton Actor(int musicianID, MusicianAnimState animation)
    {
        var musician = MusicianTable.GetData(musicianID)!;
        return Actor($"{musician.Type}/{musician.Model}", $"{animation}", musician.Skin);
    }
}
