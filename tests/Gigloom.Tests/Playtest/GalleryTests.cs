namespace Gigloom.Tests;

public sealed class GalleryTests
{
    static readonly string[] Languages = ["ENG", "GER"];

    // A case a page, so that the pages of a big feature are spread over the processors rather than queued on one.
    static readonly Page[] Pages = [.. Page.All.Where(static page => page.HasText)];

    public static TheoryData<string> Names => [.. Pages.Select(static page => page.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_screen_opens_with_its_texts_readable_and_nothing_missing(string name)
    {
        var page = Pages.Single(page => page.Name == name);
        List<string> faults =
        [
            .. from language in Languages
               from fault in page.Shoot(file: null, language, seed: 1)
               select $"{page.Name} in {language}: {fault}",
        ];

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
