namespace Gigloom.Tests;

public sealed class GalleryTests
{
    [Theory]
    [InlineData("ENG")]
    [InlineData("GER")]
    public void Every_screen_opens_with_its_texts_readable_and_nothing_missing(string language)
    {
        var faults = Gallery.Shoot([.. Page.All.Where(page => page.HasText)], folder: null, language, seed: 1);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
