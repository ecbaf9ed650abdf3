/*
 * Checks that JSON saved through FileUtils replaces a file whole, survives a failed write, and
 * that missing data or a missing file is logged.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using LanternPairs.Game.Common;
using LanternPairs.Tests.Engine;

namespace LanternPairs.Tests.Common;

public sealed class FileUtilsTests : EngineTest
{
    private static readonly JsonTypeInfo<int[]> Form =
        (JsonTypeInfo<int[]>)JsonSerializerOptions.Default.GetTypeInfo(typeof(int[]));

    private string FilePath => Test.Platform.DataPath("record.json");

    [Fact]
    public void AFileIsWhollyOldOrWhollyNew()
    {
        FileUtils.SaveJsonDataToFile([1, 2, 3], FilePath, Form);
        FileUtils.SaveJsonDataToFile([4], FilePath, Form);
        // Makes the platform's next writes fail, so the third save throws. The earlier [4] must
        // still be readable, which rules out writing over the old file in place.
        Test.Platform.Files.Fails = (operation, _) => operation == "Write";
        Assert.Throws<IOException>(() => FileUtils.SaveJsonDataToFile([5, 6], FilePath, Form));
        Assert.Equal([4], FileUtils.ReadJsonDataFromFile(FilePath, Form)!);
    }

    [Fact]
    public void NoDataAndNoFileAreLogged()
    {
        // Saving null creates no file, which is why the read that follows logs the second error.
        FileUtils.SaveJsonDataToFile(null, FilePath, Form);
        Assert.Null(FileUtils.ReadJsonDataFromFile(FilePath, Form));
        Assert.Equal(["Error: Data is null !!!", "Error: File doesn't exist !!!"], Test.Platform.Log.Errors);
    }
}
