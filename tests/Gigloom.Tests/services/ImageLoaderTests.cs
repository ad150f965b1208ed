/*
 * Loads pictures from a local server through ImageLoader and checks what is shown, what is cached
 * and what is requested again. The loader answers through callbacks, so the tests run the player's
 * frames with Await until the callbacks have come. Shows does this for a single picture and
 * reports whether a texture arrived.
 */
using static Gigloom.Tests.LoopbackServer;

namespace Gigloom.Tests;

public class ImageLoaderTests
{
    static byte[] Png => new BitmapPicture(30, 20).ToPng();

    [Fact]
    public void Errors_garbage_and_a_stall_leave_the_placeholder_and_hold_nobody_up() => Game.RunEmpty(static player =>
    {
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/gone" => 404,
            "/garbage" => "<html>",
            "/cut" => Png[..50],
            "/stall" => Stall,
            _ => Png,
        });

        var served = 0;
        var sprites = Array.ConvertAll(["gone", "garbage", "cut", "stall", "good"], path =>
        {
            var sprite = new Sprite();
            ImageLoader.DisplayImage(sprite, server.Url + path, 0.2f, true, true, _ => served++);
            return sprite;
        });
        // Three requests can finish without the stalled one. The 41 seconds away then bring the
        // stall to its end, after which all five callbacks have come, failures included.
        Await(player, () => served == 3);
        player.Away(41);
        Await(player, () => served == 5);

        Assert.NotNull(ImageLoader.defaultPhoto);
        Assert.All(sprites[..4], sprite => Assert.Same(ImageLoader.defaultPhoto, sprite.Picture));
        Assert.Equal(new Vector2(30, 20), sprites[4].Size);
        // One file for five requests: replies that gave no picture are not kept.
        Assert.Single(Directory.GetFiles(Path.Combine(Device.CacheFolder, "fb_photo_cache")));
    });

    [Fact]
    public void Files_serve_later_runs_until_they_are_damaged_or_a_week_unused()
    {
        using var server = new LoopbackServer(_ => Png);
        var (home, requests) = (server.Url, server.Requests);
        string[] urls = [$"{home}used", $"{home}unused", $"{home}damaged"];

        Game.RunEmpty(
            player =>
            {
                var cached = false;
                ImageLoader.CacheImages(urls, () => cached = true);
                Await(player, () => cached);
                // A cached file is named by the MD5 of its address. The requests are cleared
                // afterwards, so the list holds just those of the later runs.
                File.WriteAllText(Path.Combine(Device.CacheFolder, "fb_photo_cache", Util.MD5(urls[2])), "rubbish");
                requests.Clear();
                player.Away(TimeSpan.FromDays(6));
            },
            player =>
            {
                Assert.True(Shows(player, urls[0]));
                Assert.False(Shows(player, urls[2]));
                Assert.Empty(requests);
                player.Away(TimeSpan.FromDays(2));
            },
            player => Assert.All(urls, url => Assert.True(Shows(player, url))));

        // The used picture was shown on day 6 and is 2 days idle on day 8, while the unused one is
        // 8 days idle and is fetched again. The damaged one failed without a request in the second
        // run and is fetched in the third.
        Assert.Equal(["/unused", "/damaged"], requests.Select(request => request.Path));
    }

    static bool Shows(Player player, string url)
    {
        var (quad, served) = (new Quad(new Material(null)), false);
        ImageLoader.DisplayImage(quad, url, 0, false, false, _ => served = true);
        Await(player, () => served);
        return quad.Material.Texture is not null;
    }
}
