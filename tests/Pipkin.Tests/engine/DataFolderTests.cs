/*
 * Checks that a data folder can be held by only one opener at a time, and that a folder which
 * can't be written costs a warning instead of an exception. Each test takes a path from the
 * inherited Folder, opens it through DataFolder, and looks for DataFolderInUseException or reads
 * Warnings. A claim lasts until its DataFolder is disposed, so the order of the using statements
 * is part of what is tested.
 */
namespace Pipkin.Tests;

public sealed class DataFolderTests : FolderTest
{
    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_gone()
    {
        var path = Folder.PathOf("not/yet/there");
        using (DataFolder.Open(path))
            Assert.Contains("there", Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(path)).Message);

        DataFolder.Open(path).Dispose();
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData("its lock file deleted")]
    [InlineData("the folder removed and made again")]
    [InlineData("the folder not yet writable")]
    public void A_second_copy_is_refused_whatever_has_been_done_to_the_folder(string done)
    {
        var path = Folder.PathOf("data");
        // A plain file at the path stops the folder from being made. The first copy must keep its
        // claim even after a real folder takes the file's place.
        if (done == "the folder not yet writable")
            Folder.Write("data", "");
        using var first = DataFolder.Open(path);
        if (done == "its lock file deleted")
            File.Delete(first.PathOf(".lock"));
        else
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            else
                File.Delete(path);
            Directory.CreateDirectory(path);
        }

        Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(path));
        // The trailing separator spells the same folder differently, so the claim must not hang on
        // the exact text of the path.
        Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(path + Path.DirectorySeparatorChar));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_and_everything_in_it_still_works()
    {
        // The parent is a plain file, so no folder can be made beneath it.
        using var data = DataFolder.Open(Path.Combine(Folder.Write("a-file", ""), "data"));
        Assert.Contains("can't be written", Assert.Single(Warnings));

        using var log = new LogFile(data.PathOf("log.txt"));
        using var store = PreferenceStore.Open(data.PathOf("preferences.json"));
        store.SetInt("level", 2);
        store.Flush();
        Assert.Equal(2, store.GetInt("level"));
    }
}
