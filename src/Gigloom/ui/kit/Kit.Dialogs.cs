namespace Gigloom;

partial class Kit
{
    /// <summary>The width of what a <see cref="Dialog"/> holds.</summary>
    public const float DialogWidth = 540;

    /// <summary>The width of what a <see cref="Sheet"/> holds.</summary>
    public const float SheetWidth = 604;

    /// <summary>The height of a full <see cref="Sheet"/>'s paper.</summary>
    public const float SheetHeight = 984;

    /// <summary>The height of the paper under a strip of tabs.</summary>
    public const float TabbedHeight = 912;

    const float WalletHeight = 124;
    const float FrameInset = 18;
    const float RibbonRoom = 66;

    /// <summary>
    /// A dialog as tall as its content, which stands in a column on the paper. It has a close button unless the layout
    /// turns <see cref="PopupUI.isAndroidBackButtonClose"/> off.
    /// </summary>
    public static T Dialog<T>(string titleKey, Func<T, IEnumerable<ISceneNode>> content, Color? ribbon = null)
        where T : PopupUI, new() => Dialog(_ => Title(titleKey), content, ribbon);

    /// <summary>The same, with a title that the dialog fills in itself.</summary>
    public static T Dialog<T>(Func<T, Label> title, Func<T, IEnumerable<ISceneNode>> content, Color? ribbon = null)
        where T : PopupUI, new()
    {
        const float padding = 26;
        var popup = new T();
        var column = Column(20, content(popup));
        var frame = new DialogFrame(popup, title(popup), ribbon ?? Palette.Pink, DialogWidth + 2 * padding, column);
        column.Arranged += () => frame.Fit(MathF.Ceiling(column.Height / 2) * 2 + 2 * padding, RibbonRoom);
        return Dimmed(popup, frame.Box.At(0, -30));
    }

    /// <summary>A large dialog. Its content is placed around the middle of its paper.</summary>
    public static T Sheet<T>(
        string titleKey, Func<T, IEnumerable<ISceneNode>> content, Color? ribbon = null, float height = SheetHeight)
        where T : PopupUI, new() => Sheet(titleKey, null, content, ribbon, height, RibbonRoom);

    /// <summary>A large dialog with a strip of tabs standing on its paper.</summary>
    public static T TabbedSheet<T>(
        string titleKey, Func<T, ISceneNode> tabs, Func<T, IEnumerable<ISceneNode>> content, Color? ribbon = null)
        where T : PopupUI, new() => Sheet(titleKey, tabs, content, ribbon, TabbedHeight, RibbonRoom + SheetHeight - TabbedHeight);

    /// <summary>A dialog that takes the whole screen, on a backdrop of its own.</summary>
    public static T FullScreen<T>(string backdrop, Func<T, IEnumerable<ISceneNode>> content) where T : PopupUI, new()
    {
        var popup = new T { CoversScreen = true, minBgAlpha = 1 };
        return popup.Holding(Cover(), popup.backGround = Art(backdrop), popup.boxArea = Group("", content(popup)));
    }

    /// <summary>A dialog without a frame: its content stands on the dimmed screen.</summary>
    public static T Frameless<T>(Func<T, IEnumerable<ISceneNode>> content) where T : PopupUI, new()
    {
        var popup = new T();
        return Dimmed(popup, Group("", content(popup)));
    }

    /// <summary>Lets confetti fall in front of a dialog, unless the player has switched effects off.</summary>
    public static T Celebrating<T>(this T popup) where T : PopupUI =>
        GLUser.Instance.EffectEnabled ? popup.Holding(Confetti()) : popup;

    public static Label Title(string key = "") => Caption(key, 40);

    /// <summary>Tabs of equal width across a <see cref="TabbedSheet"/>. An empty key or icon is left out.</summary>
    public static Stack TabStrip(TabType type, params (string Key, string Icon)[] tabs)
    {
        // A loop, since a query over the pairs is compiled the first time it runs, as the first tabbed dialog opens.
        var width = MathF.Floor((SheetWidth - 8) / tabs.Length) - 6;
        var buttons = new ISceneNode[tabs.Length];
        for (var i = 0; i < tabs.Length; i++)
            buttons[i] = Tab(type, tabs[i].Key, tabs[i].Icon, width);
        return Row(6, buttons).Pivoted(Pivots.Bottom);
    }

    static TabButton Tab(TabType type, string key, string icon, float width)
    {
        var tab = new TabButton { Type = type };
        return tab.NamedAfter(key.Length > 0 ? key : icon).With(new TouchArea(width, 66) { Clicked = tab.OnClick }).Holding(
            Group("Default", new Plate(Styles.ClosedTab, width, 54).At(0, -2), Face(Palette.White).At(0, -2)),
            Group("Select", new Plate(Styles.OpenTab, width, 66), Face(Palette.Ink).At(0, 2)));

        Stack Face(Color color) => Row(5, new ISceneNode?[]
        {
            icon.Length > 0 ? Icon(icon, key.Length > 0 ? 32 : 42) : null,
            key.Length > 0 ? Heading(key, 21).Tinted(color).Within(width - (icon.Length > 0 ? 51 : 16)) : null,
        }.OfType<ISceneNode>());
    }

    static T Sheet<T>(string titleKey, Func<T, ISceneNode>? tabs, Func<T, IEnumerable<ISceneNode>> content,
        Color? ribbon, float height, float headroom) where T : PopupUI, new()
    {
        var popup = new T();
        var page = Group("", content(popup));
        if (tabs is not null)
            page.Holding(tabs(popup).At(0, height / 2 - 2));

        var frame = new DialogFrame(popup, Title(titleKey), ribbon ?? Palette.Pink, SheetWidth + 32, page);
        frame.Fit(height, headroom);
        return Dimmed(popup, frame.Box.At(0, -74));
    }

    // The wallet stays lit above the dim, since most dialogs spend or fill it.
    static T Dimmed<T>(T popup, SceneObject box) where T : PopupUI
    {
        var showsWallet = Scenes.Current == "Game" && !PopupUI.popupStack.Any(open => open.CoversScreen);
        var dim = new Fill(Palette.Dim, new Vector2(Screen.Width, Screen.Height - (showsWallet ? WalletHeight : 0)));
        popup.minBgAlpha = 0.8f;
        return popup.Holding(
            Cover(), popup.backGround = dim.Pivoted(Pivots.Bottom).At(0, -Screen.Height / 2), popup.boxArea = box);
    }

    /// <summary>Frame, paper, ribbon and close button around a dialog's content.</summary>
    sealed class DialogFrame
    {
        readonly Plate frame;
        readonly Plate paper;
        readonly SceneObject head;

        public DialogFrame(PopupUI popup, Label title, Color ribbon, float paperWidth, ISceneNode content)
        {
            frame = new Plate(Styles.Frame, paperWidth + 2 * FrameInset, 0);
            paper = new Plate(Styles.Paper, paperWidth, 0).Holding(content);
            head = Group("", Ribbon(title, ribbon));
            if (popup.isAndroidBackButtonClose)
                head.Holding(CloseButton(popup.OnClickCancel).At(frame.Width / 2 - 26, -10));
            Box = Group("", frame, paper, head);
        }

        public SceneObject Box { get; }

        public void Fit(float paperHeight, float headroom)
        {
            paper.Height = paperHeight;
            frame.Height = paperHeight + headroom + FrameInset;
            paper.Object.Y = (FrameInset - headroom) / 2;
            head.Y = frame.Height / 2 - 4;
        }
    }
}
