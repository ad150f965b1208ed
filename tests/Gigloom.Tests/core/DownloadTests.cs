/*
 * Exercises downloads of asset bundles, the stored version list and the server clock against a
 * local HTTP server. Zip builds an archive in memory, Digest gives the checksum that goes with it,
 * and Download starts a load and waits for its result code. Successful bundles are then read
 * through ResourcesManager, which shows that they were unpacked and registered, not merely
 * fetched.
 */
using System.IO.Compression;
using Gigloom.Tavrick;
using static Gigloom.AssetManager;

namespace Gigloom.Tests;

public class DownloadTests
{
    static readonly byte[] Posters = Zip("tour/poster.svg", """<svg viewBox="0 0 30 20"/>"""u8.ToArray());

    [Fact]
    public void A_bundle_is_downloaded_once_and_serves_its_category_after_a_restart()
    {
        // Both runs share these variables. The first run fills in url, since the server's address
        // is known only once it has started.
        var (url, digest) = ("", Digest(Posters));
        Game.RunEmpty(
            player =>
            {
                // Disposed at the end of the first run, so the second run's Done has to come from
                // the file kept on the device.
                using var server = new LoopbackServer(_ => Posters);
                Assert.Null(Poster());
                Assert.Equal(Done, Download(player, "texture", url = $"{server.Url}b?v=1", digest));
                Assert.Equal(new Vector2(30, 20), Poster()!.Size);
                // The url already has a query, so the random number is appended with & rather than
                // ?. Single also proves that one request was made.
                Assert.Matches(@"^/b\?v=1&rnd=0\.\d+$", server.Requests.Single().Path);
            },
            player =>
            {
                Assert.Equal(Done, Download(player, "texture", url, digest));
                Assert.NotNull(Poster());
            });

        // The backslash and the missing extension must still lead to the archive entry
        // tour/poster.svg.
        static Picture? Poster() => ResourcesManager.LoadAsset<Picture>(AssetBundleType.Texture, "tour\\poster");
    }

    [Fact]
    public void A_bad_download_leaves_no_file_and_no_bundle() => Game.RunEmpty(static player =>
    {
        using var server = new LoopbackServer(request => request.Path switch
        {
            ['/', 'e', ..] => 500,
            ['/', 's', ..] => LoopbackServer.Stall,
            _ => Posters,
        });

        Assert.Equal(Failed, Download(player, "texture", $"{server.Url}error", Digest(Posters)));
        Assert.Equal(Failed, Download(player, "texture", server.Url, Digest([1])));
        Assert.Equal(Failed, Download(player, "../texture", server.Url, Digest(Posters)));
        // Only the 500 reply and the digest mismatch reached the server. The name ../texture,
        // which would leave the cache folder, was refused before any request.
        Assert.Equal(2, server.Requests.Count);

        object? result = null;
        // Calls LoadAsset directly to set a limit of 2 seconds; waiting 2.1 passes it just after
        // the stall must be reported.
        LoadAsset(Reference("texture", $"{server.Url}stall", ""), null, code => result = code, waitingTime: 2);
        player.Wait(2.1);
        Assert.Equal(Stalled, result);

        Assert.Null(LoadAssetBundle("texture"));
        Assert.False(Directory.Exists(Device.CacheFolder));
    });

    [Fact]
    public void The_unit_archive_is_unpacked_into_bundles() => Game.RunEmpty(static player =>
    {
        // An archive within an archive: the inner file name roadie becomes the bundle name, which
        // is then found as Roadie despite the capital.
        var archive = Zip("roadie.bundle", Zip("lines.tsv", "one two"u8.ToArray()));
        using var server = new LoopbackServer(_ => archive);

        Assert.Equal(Done, Download(player, "prefab_unit", server.Url, Digest(archive)));
        Assert.Equal("one two", ResourcesManager.LoadAsset<string>(AssetBundleType.Prefab_Unit, "Roadie", "lines"));
    });

    [Fact]
    public void The_version_list_survives_any_text() => Game.RunEmpty(static _ =>
    {
        // The name holds a quote and the url a backslash. Both must be escaped when the list is
        // saved, or the separate VersionInfo below could not read it back.
        PatchManager.CheckPatch(new JSONObject("""{"assetVersions":[{"name":"a\"b","url":"c\\d","version":"1"}]}"""));
        var stored = new VersionInfo();
        stored.Load();

        Assert.Equal(new PatchInfo(Tavrick.AssetType.AssetBundle, "a\"b", "c\\d", "1"), stored.patchInfos.Values.Single());
    });

    [Fact]
    public void The_time_comes_from_the_first_source_that_tells_it_and_is_reused() => Game.RunEmpty(static player =>
    {
        var told = new DateTimeOffset(2030, 5, 6, 7, 8, 9, TimeSpan.Zero);
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/mute" => 204,
            "/broken" => 500,
            _ => new LoopbackServer.Reply([], Header: ("Date", $"{told:R}")),
        });

        Timef.serverTimeUrls = [$"{server.Url}mute"];
        // A source that answers without a time gives DateTime.MinValue, while an error status
        // throws.
        Assert.Equal(DateTime.MinValue, Timef.GetServerTime());
        Timef.serverTimeUrls = [$"{server.Url}broken"];
        Assert.Throws<HttpRequestException>(() => Timef.GetServerTime());

        Timef.serverTimeUrls = [$"{server.Url}mute", server.Url];
        Assert.Equal(told.LocalDateTime, Timef.GetServerTime());
        player.Away(200);
        Assert.Equal(told.LocalDateTime.AddSeconds(200), Timef.GetServerTime(), TimeSpan.FromSeconds(0.1));
        // Mute, broken, then mute and the good source make four. The call after Away sent nothing:
        // it added the elapsed 200 seconds to the time already known.
        Assert.Equal(4, server.Requests.Count);
    });

    static int Download(Player player, string name, string url, string digest)
    {
        // Null means that the callback has not run yet, which no result code can be mistaken for.
        object? result = null;
        LoadAsset(Reference(name, url, digest), null, code => result = code, 5);
        LoopbackServer.Await(player, () => result is not null);
        return (int)result!;
    }

    static AssetBundleRef Reference(string name, string url, string digest) =>
        new(AssetManager.AssetType.AssetBundle, name, url, digest);

    static string Digest(byte[] bytes) => Util.MD5(bytes).ToLowerInvariant();

    static byte[] Zip(string name, byte[] content)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so this block must close before the
        // bytes are copied.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            var entry = archive.CreateEntry(name);
            // A fixed time keeps the current time out of the bytes, so equal content gives an
            // equal digest.
            entry.LastWriteTime = new DateTime(2027, 1, 1);
            using var stream = entry.Open();
            stream.Write(content);
        }
        return bytes.ToArray();
    }
}
