/*
 * Checks that settings outlive damaged files and unusable folders, and that resources are read
 * only from within their tree. xUnit makes a new instance for each case, so each has a temporary
 * folder of its own, which Dispose deletes. The tests first lay out files there and then open
 * Settings or Resources over them.
 */
namespace Ringway.Engine.Tests;

public sealed class StorageTests : TestWorld
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    string SettingsFile => Path.Combine(folder, Settings.FileName);

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Settings_are_on_disk_within_a_frame_even_after_a_write_that_was_cut_off()
    {
        // This half-written file must neither be read as settings nor stop the next write.
        File.WriteAllText(SettingsFile + ".new", "{ \"integ");
        using var world = new World(World.Resources, new(folder), new(), seed: 1);
        world.Settings.SetInt("count", -3);
        world.Settings.SetString("name", "São \"Paulo\"\n");
        // The frame itself has to write the file: nothing calls Save, and the world is not yet
        // disposed when the file is read again.
        world.Advance(0.02f);

        var reread = new Settings(folder);
        Assert.Equal((-3, "São \"Paulo\"\n", 7), (reread.GetInt("count"), reread.GetString("name"), reread.GetInt("absent", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"integers\": { \"count\": 1")]
    [InlineData("{ \"integers\": null, \"strings\": {} }")]
    [InlineData("{ \"integers\": { \"count\": \"many\" }, \"strings\": {} }")]
    public void A_garbled_file_is_kept_aside_and_never_overwritten(string text)
    {
        for (var run = 1; run <= 2; run++)
        {
            File.WriteAllText(SettingsFile, text);
            var settings = new Settings(folder);
            Assert.Equal(0, settings.GetInt("count"));
            settings.SetInt("count", 2);
            settings.Save();
            // After the second run two files hold the garbled text, so the second one put aside
            // may not replace the first. The newly saved file has other text and is not counted.
            Assert.Equal(run, Directory.GetFiles(folder).Count(file => File.ReadAllText(file) == text));
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_play_goes_on()
    {
        File.WriteAllText(SettingsFile, "");
        // No folder can be made beneath an ordinary file, so saving fails whatever rights the user
        // has.
        var settings = new Settings(Path.Combine(SettingsFile, "below a file"));
        for (var count = 1; count <= 3; count++)
        {
            settings.SetInt("count", count);
            settings.Save();
        }
        Assert.Equal((1, 3), (Warnings.Count, settings.GetInt("count")));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("inner/../../secret")]
    [InlineData("..\\secret")]
    [InlineData("{folder}/secret")]
    [InlineData("absent")]
    public void A_resource_outside_the_tree_is_as_missing_as_one_that_does_not_exist(string path)
    {
        var tree = Directory.CreateDirectory(Path.Combine(folder, "tree", "inner")).Parent!.FullName;
        // The secret does exist, just beside the tree, so a path that led out would find it and
        // fail the test.
        File.WriteAllText(Path.Combine(folder, "secret.txt"), "outside");
        File.WriteAllText(Path.Combine(tree, "inner", "note.txt"), "inside");
        var resources = new Resources(new(tree));
        // Attributes take only constants, so the absolute path is filled in here.
        path = path.Replace("{folder}", folder);

        // Shows that the tree can be read, so the refusals below are due to the path.
        Assert.Equal("inside", resources.Load<TextResource>("inner/note").Text);
        Assert.Contains(path, Assert.Throws<ResourceException>(() => resources.Load<TextResource>(path)).Message);
        Assert.Throws<ResourceException>(() => resources.Files.ReadText(path + ".txt"));
    }
}
