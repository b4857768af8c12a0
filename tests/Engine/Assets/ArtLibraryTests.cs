/*
 * Writes two small SVG files into a temporary folder and checks which detail the library gives to
 * a symbol or to a whole file.
 */
namespace Morvane.Tests;

public sealed class ArtLibraryTests
{
    [Theory]
    [InlineData("soft#plain", 4f)]
    [InlineData("soft#finer", 6f)]
    [InlineData("soft", 4f)]
    [InlineData("sharp#plain", float.MaxValue)]
    public void A_files_detail_holds_for_every_symbol_that_sets_none(string name, float detail)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var content = new ContentFolder(folder.FullName);
            Directory.CreateDirectory(content.FullPath("art"));
            const string Symbols = """<symbol id="plain" viewBox="0 0 8 8"/><symbol id="finer" data-detail="6" viewBox="0 0 8 8"/>""";
            File.WriteAllText(
                content.FullPath("art/soft.svg"),
                $"""<svg xmlns="http://www.w3.org/2000/svg" data-detail="4" viewBox="0 0 8 8">{Symbols}</svg>""");
            File.WriteAllText(content.FullPath("art/sharp.svg"), $"""<svg xmlns="http://www.w3.org/2000/svg">{Symbols}</svg>""");

            // "finer" keeps its own 6, while "plain" and the file itself take the file's 4. The
            // sharp file sets nothing, so its symbol has no limit, expressed as float.MaxValue.
            Assert.Equal(detail, new ArtLibrary(content)[name].FinestDetail);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
