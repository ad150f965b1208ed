namespace Gigloom;

partial class Util
{
    /// <param name="autoSize">Gives the widget the picture's own size.</param>
    public static void SetUISpriteFileName(Sprite? sprite, string s, bool autoSize)
    {
        if (!sprite.IsAlive())
            return;

        sprite.SpriteName = s;
        if (autoSize)
            sprite.FitToPicture();
    }

    public static void SetUITexture(Sprite? widget, string path, string s)
    {
        var texture = ResourcesManager.LoadAsset<Picture>(AssetManager.AssetBundleType.Texture, $"UITexture/{path}/{s}");
        if (!widget.IsAlive() || texture is null)
            return;

        widget.Picture = texture;
        widget.FitToPicture();
    }

    public static void SetSpineDepth(Widget? skeleton, int depth) => SetDepth(skeleton, depth);

    public static void SetPanelDepth(Panel? panel, int depth) => SetDepth(panel, depth);

    public static void SetParticleDepth(Particles? particles, int depth) => SetDepth(particles, depth);

    public static Rect GetSafeArea() => Screen.SafeArea;

    /// <summary>The height of the screen in UI units.</summary>
    public static float GetScreenSize() => Screen.Height;

    /// <summary>Shows as much of the text as fits the label's limits at its full font size, and marks a cut.</summary>
    public static void ClampContentForLabel(Label label, string text, string clampText)
    {
        var limits = new Vector2(label.MaxWidth, label.MaxHeight);
        label.Size = new Vector2(label.Wraps ? limits.X : float.PositiveInfinity, float.PositiveInfinity);
        label.Text = text;
        for (var kept = text.Length - 1; kept >= 0 && (label.Width > limits.X || label.Height > limits.Y); kept--)
        {
            if (!char.IsLowSurrogate(text[kept]))
                label.Text = text[..kept] + clampText;
        }
        label.Size = limits;
    }

    /// <summary>Cuts what the camera shows to a part of the screen, given in fractions of it.</summary>
    public static void SetScissorRect(Camera camera, Rect r)
    {
        camera.Viewport = r.Intersect(new Rect(Vector2.Zero, Vector2.One));
        camera.Scissor = camera.Viewport.Transformed(
            Matrix3x2.CreateScale(Screen.Size) * Matrix3x2.CreateTranslation(Screen.Bounds.Min));
    }

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a #.</summary>
    public static Color hexToColor(string hex)
    {
        var digits = hex.Replace("#", "");
        return Color.TryParse(digits.Length is > 6 and not 8 ? digits[..6] : digits, out var color)
            ? color
            : throw new FormatException($"'{hex}' is not a colour.");
    }

    public static Material? LoadTexture(string matPath, string texPath)
    {
        var material = Resources.Load<Material>(matPath);
        LoadTexture(ref material, Resources.Load<Picture>(texPath));
        return material;
    }

    public static void LoadTexture(ref Material? material, Picture? texture)
    {
        if (material is null)
            Journal.Error("Material Not Found");
        else
            material.Texture = texture;
    }

    public static void UnloadTexture(string matPath, string texPath) =>
        UnloadTexture(Resources.Load<Material>(matPath), Resources.Load<Picture>(texPath));

    /// <summary>Leaves the material blank and frees the texture's memory.</summary>
    public static void UnloadTexture(Material? material, Picture? texture)
    {
        if (material is null)
            return;

        material.Texture = new BitmapPicture(1, 1);
        texture?.Forget();
    }

    static void SetDepth(Widget? widget, int depth)
    {
        if (widget.IsAlive())
            widget.Object.Depth = depth;
    }
}
