using System.Numerics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = System.Numerics.Vector2;

namespace Gigloom.Desktop;

/// <summary>
/// Keeps rasters on the graphics card: the small ones side by side on the shelves of one texture, which keeps only what
/// is shown when it is full, and the large ones each in a texture of their own. A raster lets its pixels go once it is
/// here, unless it is painted again in place.
/// </summary>
sealed class TextureSheet(GraphicsDevice device) : IDisposable
{
    /// <summary>Places are multiples of this in size, so that a freed one soon fits another raster.</summary>
    const int Grain = 8;

    const int RowsAtOnce = 64;

    /// <summary>Where a raster lies.</summary>
    public sealed class Place(TextureSheet sheet, Texture2D texture, Rectangle room, bool isAlone) : IDisposable
    {
        public Texture2D Texture => texture;

        public Rectangle Room => room;

        public bool IsAlone => isAlone;

        public Raster? Raster { get; set; }

        /// <summary>From the raster's pixels to fractions of the texture.</summary>
        public Matrix3x2 ToTexture { get; set; }

        public void Dispose() => sheet.Free(this);
    }

    /// <summary>On the shared texture, or on a former one.</summary>
    readonly HashSet<Place> taken = [];

    /// <summary>Shared textures of another size, each kept until nothing on it is left.</summary>
    readonly List<Texture2D> former = [];

    readonly HashSet<Raster> shown = [];
    readonly Dictionary<Point, Stack<Place>> freeBySize = [];

    /// <summary>What is still free of each shelf.</summary>
    readonly List<Rectangle> shelves = [];

    Texture2D? shared;
    int shelvedHeight;
    uint[] rows = [];

    int Side => Screen.ScaleIn(device.Viewport.Width, device.Viewport.Height) <= 1.2f ? 2048 : 4096;

    /// <summary>Of the shared texture: three quarters of its width hold what the busiest screen and a dialog show.</summary>
    int Height => Side * 3 / 4;

    /// <summary>Gives each raster that has none a <see cref="Place"/> as its <see cref="Raster.Copy"/>.</summary>
    public void Upload(ReadOnlySpan<Stamp> stamps)
    {
        if (shared?.Width == Side && TryUpload(stamps, mayGiveUp: true))
            return;

        MakeRoom(stamps);
        TryUpload(stamps, mayGiveUp: false);
    }

    public void Dispose()
    {
        shared?.Dispose();
        former.ForEach(texture => texture.Dispose());
    }

    static int RoundUp(int length) => (length + Grain - 1) / Grain * Grain;

    bool TryUpload(ReadOnlySpan<Stamp> stamps, bool mayGiveUp)
    {
        foreach (ref readonly var stamp in stamps)
        {
            if (stamp.Raster is not { Copy: null } raster)
                continue;

            // A border of one pixel keeps the neighbours from being smoothed into it.
            var size = new Point((int)raster.Inked.Width + 2, (int)raster.Inked.Height + 2);
            var isLarge = size.Y > Side / 10 || size.X > Side / 2;
            var place = isLarge ? null : FindRoom(new Point(RoundUp(size.X), RoundUp(size.Y)));
            if (place is null && !isLarge && mayGiveUp)
                return false;

            place ??= new Place(this, new Texture2D(device, size.X, size.Y), new(Point.Zero, size), isAlone: true);
            Fill(place, raster, size);
        }
        return true;
    }

    Place? FindRoom(Point size)
    {
        if (Freed(size, mostArea: 2 * size.X * size.Y) is { } place)
            return place;

        var shelf = LowestShelfFor(size);
        if ((shelf < 0 || shelves[shelf].Height > size.Y * 3 / 2) && shelvedHeight + size.Y <= Height)
        {
            shelf = shelves.Count;
            shelves.Add(new Rectangle(0, shelvedHeight, Side, size.Y));
            shelvedHeight += size.Y;
        }
        if (shelf < 0)
            return Freed(size, mostArea: int.MaxValue);

        var rest = shelves[shelf];
        shelves[shelf] = rest with { X = rest.X + size.X, Width = rest.Width - size.X };
        return new Place(this, shared!, new Rectangle(rest.Location, size), isAlone: false);
    }

    // A freed place a little larger than the raster serves as well as new room does, and once the shelves are full, any
    // that is not too high. Taking the smallest that fits keeps the shelves from filling up with places of sizes that no
    // raster asks for again.
    Place? Freed(Point size, int mostArea)
    {
        if (freeBySize.TryGetValue(size, out var exact) && exact.TryPop(out var place))
            return place;

        Stack<Place>? smallest = null;
        var room = Point.Zero;
        foreach (var (other, free) in freeBySize)
            if (free.Count > 0 && other.X >= size.X && other.Y >= size.Y && other.Y <= size.Y * 3 / 2
                && other.X * other.Y <= mostArea && (smallest is null || other.X * other.Y < room.X * room.Y))
                (smallest, room) = (free, other);
        return smallest?.Pop();
    }

    int LowestShelfFor(Point size)
    {
        var lowest = -1;
        for (var i = 0; i < shelves.Count; i++)
            if (shelves[i].Width >= size.X && shelves[i].Height >= size.Y
                && (lowest < 0 || shelves[i].Height < shelves[lowest].Height))
                lowest = i;
        return lowest;
    }

    void Fill(Place place, Raster raster, Point size)
    {
        var (left, top) = ((int)raster.Inked.Min.X, (int)raster.Inked.Min.Y);
        var (width, height) = (size.X - 2, size.Y - 2);
        var pixels = MemoryMarshal.Cast<byte, uint>(raster.Pixels.GetPixelSpan());
        if (rows.Length < size.X * RowsAtOnce)
            rows = new uint[Math.Max(Side, size.X) * RowsAtOnce];

        for (var first = 0; first < size.Y && !raster.Inked.IsEmpty; first += RowsAtOnce)
        {
            var count = Math.Min(RowsAtOnce, size.Y - first);
            for (var y = 0; y < count; y++)
            {
                var row = rows.AsSpan(y * size.X, size.X);
                pixels.Slice((top + Math.Clamp(first + y - 1, 0, height - 1)) * raster.Width + left, width).CopyTo(row[1..]);
                (row[0], row[^1]) = (row[1], row[^2]);
            }
            place.Texture.SetData(0, new Rectangle(place.Room.X, place.Room.Y + first, size.X, count), rows, 0, size.X * count);
        }

        (place.Raster, raster.Copy) = (raster, place);
        place.ToTexture = Matrix3x2.CreateTranslation(place.Room.X + 1 - left, place.Room.Y + 1 - top)
            * Matrix3x2.CreateScale(Vector2.One / new Vector2(place.Texture.Width, place.Texture.Height));
        if (place.IsAlone || !raster.IsRepaintedInPlace)
            raster.ReleasePixels();
        if (!place.IsAlone)
            taken.Add(place);
    }

    void Free(Place place)
    {
        taken.Remove(place);
        place.Raster!.Copy = null;
        place.Raster = null;
        if (place.IsAlone)
            place.Texture.Dispose();
        else if (place.Texture == shared)
            (CollectionsMarshal.GetValueRefOrAddDefault(freeBySize, place.Room.Size, out _) ??= []).Push(place);
        else if (!taken.Any(other => other.Texture == place.Texture) && former.Remove(place.Texture))
            place.Texture.Dispose();
    }

    /// <summary>
    /// Keeps on the shared texture what this frame shows, where it lies, and frees the rest. A window that needs a texture
    /// of another size gets a new one, and the old one stays for as long as something that it holds is shown.
    /// </summary>
    void MakeRoom(ReadOnlySpan<Stamp> stamps)
    {
        if (taken.Count > 0)
            Journal.Note("The shared texture is full: it keeps only what is shown.");
        shown.Clear();
        foreach (ref readonly var stamp in stamps)
            shown.Add(stamp.Raster);
        foreach (var place in taken.ToList())
            if (!shown.Contains(place.Raster!))
                LetGo(place);

        shown.Clear();
        if (shared?.Width == Side)
        {
            ShortenShelves();
            return;
        }
        freeBySize.Clear();
        shelves.Clear();
        shelvedHeight = 0;
        if (taken.Count > 0)
            former.Add(shared!);
        else
            shared?.Dispose();
        shared = new Texture2D(device, Side, Height);
    }

    // A raster whose pixels went with their upload is painted anew when it is next shown.
    static void LetGo(Place place)
    {
        if (place.Raster!.Pixels.IsEmpty)
            place.Raster.Forget();
        else
            place.Dispose();
    }

    // Each shelf now ends after the last place that stays on it, and the last shelves that hold none go.
    void ShortenShelves()
    {
        for (var i = 0; i < shelves.Count; i++)
            shelves[i] = shelves[i] with { X = 0, Width = Side };
        foreach (var place in taken.Where(place => place.Texture == shared))
        {
            var i = shelves.FindIndex(shelf => shelf.Y == place.Room.Y);
            if (shelves[i].X < place.Room.Right)
                shelves[i] = shelves[i] with { X = place.Room.Right, Width = Side - place.Room.Right };
        }
        while (shelves is [.., { X: 0 } last])
        {
            shelves.RemoveAt(shelves.Count - 1);
            shelvedHeight = last.Y;
        }

        foreach (var free in freeBySize.Values)
        {
            var stillFree = free.Where(place => shelves.Find(shelf => shelf.Y == place.Room.Y) is { X: > 0 } shelf
                && place.Room.Right <= shelf.X).ToList();
            free.Clear();
            stillFree.ForEach(free.Push);
        }
    }
}
