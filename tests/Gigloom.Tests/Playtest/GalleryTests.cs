namespace Gigloom.Tests;

public sealed class GalleryTests
{
    static readonly string[] Languages = ["ENG", "GER"];

    public static TheoryData<string> Features =>
        [.. Page.ByFeature.Where(feature => feature.Pages.Any(page => page.HasText)).Select(feature => feature.Name)];

    [Theory]
    [MemberData(nameof(Features))]
    public void Every_screen_opens_with_its_texts_readable_and_nothing_missing(string name)
    {
        List<string> faults =
        [
            .. from page in Page.ByFeature.Single(feature => feature.Name == name).Pages
               from language in Languages
               from fault in page.Shoot(file: null, language, seed: 1)
               select $"{page.Name} in {language}: {fault}",
        ];

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
