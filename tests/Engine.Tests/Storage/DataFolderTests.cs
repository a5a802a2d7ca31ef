/*
 * Checks how settings, other files and logs are kept on disk, with a real temporary folder for
 * each test. Run stands for one run of the game: it opens the folder, passes it to the test and
 * disposes it, which saves what is pending and frees the folder for the next run. Values read in a
 * later Run have therefore been through the file. Two tests keep a folder open and poll instead,
 * because saving during play goes on beside the game.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using MusterRoad.Engine.Diagnostics;
using MusterRoad.Engine.Storage;

namespace MusterRoad.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// An upper limit for background saves. The polling ends as soon as its condition holds, so a
    /// passing test does not wait this long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly string folder = Directory.CreateTempSubdirectory("muster-road-").FullName;

    private string SettingsPath => Path.Combine(folder, "settings.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart()
    {
        Run(data =>
        {
            data.Settings.SetInt("coins", int.MaxValue);
            data.Settings.SetFloat("step", 0.8f);
            // JSON has no number for NaN. Reading it back must give the caller's default and must
            // not spoil the other values.
            data.Settings.SetFloat("broken", float.NaN);
            data.Settings.SetString("name", "Đức \"Ж\"\n");
            // Half of a surrogate pair is not valid text. Only the part before it has to survive.
            data.Settings.SetString("half a character", "a\ud83d");
        });

        Run(data =>
        {
            Assert.Equal(int.MaxValue, data.Settings.GetInt("coins"));
            Assert.Equal(0.8f, data.Settings.GetFloat("step"));
            Assert.Equal(2f, data.Settings.GetFloat("broken", 2));
            Assert.Equal("Đức \"Ж\"\n", data.Settings.GetString("name"));
            Assert.StartsWith("a", data.Settings.GetString("half a character"));
        });
    }

    /// <summary>
    /// The cases are a string, a fraction, a number beyond int, one beyond double, and an array.
    /// </summary>
    [Theory]
    [InlineData("\"3\"")]
    [InlineData("1.5")]
    [InlineData("4000000000")]
    [InlineData("1e999")]
    [InlineData("[3]")]
    public void A_value_of_the_wrong_type_reads_as_the_default(string value)
    {
        File.WriteAllText(SettingsPath, $$"""{"level":{{value}},"coins":5}""");
        Run(data =>
        {
            Assert.Equal(7, data.Settings.GetInt("level", 7));
            Assert.Equal("none", data.Settings.GetString("coins", "none"));
            // Reading the number as a string gave the default, but must not have changed the
            // stored value.
            Assert.Equal(5, data.Settings.GetInt("coins"));
            data.Settings.SetInt("coins", 6);
        });
    }

    [Fact]
    public void A_running_game_saves_whole_frames_only()
    {
        using var data = DataFolder.Open(folder);
        var saves = new HashSet<int>();
        var frame = 0;
        Assert.True(SpinWait.SpinUntil(() =>
        {
            // The file is read between the two writes of a frame. A save that caught the frame
            // half done would hold a first that is one ahead of second.
            data.Settings.SetInt("first", ++frame);
            if (File.Exists(SettingsPath))
            {
                // Also fails on a file that is only partly written, since its JSON would not
                // parse.
                var saved = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(SettingsPath))!;
                Assert.Equal(saved["first"], saved["second"]);
                saves.Add(saved["first"]);
            }

            data.Settings.SetInt("second", frame);
            data.EndFrame();
            // Counts different saved frames, so reading the same save again does not bring the end
            // nearer.
            return saves.Count == 3;
        }, Patience));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\":")]
    [InlineData("[]")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        Run(data => data.Settings.SetInt("level", 4));
        // The second save turns the first into the last good copy, which is why 4 and not 5 comes
        // back after the damage.
        Run(data => data.Settings.SetInt("level", 5));
        // Takes the first name for damaged files, so the new one must go to another name without
        // overwriting this.
        File.WriteAllText(SettingsPath + ".damaged", "from an earlier time");
        File.WriteAllText(SettingsPath, damage);

        Run(data => Assert.Equal(4, data.Settings.GetInt("level")));
        // Shows that saving works again after a recovery: 4 + 2 = 6, which the next run reads.
        Run(data => data.Settings.SetInt("level", data.Settings.GetInt("level") + 2));

        Run(data => Assert.Equal(6, data.Settings.GetInt("level")));
        Assert.Equal("from an earlier time", File.ReadAllText(SettingsPath + ".damaged"));
        Assert.Equal(damage, File.ReadAllText(SettingsPath + ".damaged-2"));
    }

    [Fact]
    public void A_failed_save_is_logged_keeps_the_last_good_one_and_is_tried_again()
    {
        Run(data => data.Settings.SetInt("level", 4));
        // Saves are written to this name first. A directory in its place makes them fail without
        // touching the settings file.
        var obstacle = Directory.CreateDirectory(SettingsPath + ".tmp");
        // Lines may be added by the saving thread while the test is looking through them.
        var lines = new ConcurrentBag<string>();
        void Collect(LogLevel level, string line) => lines.Add(line);
        Log.Written += Collect;

        Run(data =>
        {
            data.Settings.SetInt("level", 5);
            data.EndFrame();
            Assert.True(SpinWait.SpinUntil(() => lines.Any(line => line.StartsWith("Cannot save settings.json")), Patience));
            Assert.Contains("4", File.ReadAllText(SettingsPath));

            obstacle.Delete();
            // EndFrame is not called again, so the new attempt has to come from the saving side by
            // itself.
            Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(SettingsPath).Contains('5'), Patience));
        });
        Log.Written -= Collect;
    }

    [Fact]
    public void Other_files_read_as_last_written_and_stay_deleted()
    {
        Run(data => data.WriteText("/save.txt", "one"));
        Run(data =>
        {
            Assert.Equal("one", data.ReadText("save.txt"));
            data.WriteText("save.txt", "two");
            // Read in the same run that wrote it, and with a leading slash, which names the same
            // file.
            Assert.Equal("two", data.ReadText("/save.txt"));
            Assert.Throws<ArgumentException>(() => data.WriteText("../save.txt", "outside"));
        });
        Run(data =>
        {
            data.Delete("save.txt");
            Assert.Null(data.Load("save.txt", text => text));
        });
        // Two versions have been saved by now, and neither may come back in a later run.
        Run(data => Assert.Null(data.Load("save.txt", text => text)));
    }

    [Fact]
    public void A_folder_in_use_or_unwritable_is_refused_in_one_line()
    {
        // The outer Run still holds the folder when the second Open is tried.
        Run(_ => Assert.Contains("in use", Assert.Throws<DataFolderException>(() => DataFolder.Open(folder)).Message));

        File.WriteAllText(Path.Combine(folder, "file"), "");
        // A plain file stands where a parent directory is needed, so the folder cannot be created.
        var message = Assert.Throws<DataFolderException>(() => DataFolder.Open(Path.Combine(folder, "file", "data"))).Message;
        Assert.Contains("cannot be written", message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void A_log_keeps_its_newest_lines_within_its_bound()
    {
        Run(data =>
        {
            for (var line = 0; line < 500; line++)
            {
                // The log is opened anew for each line, so its bound has to hold across calls. The
                // 500 lines come to over 4000 bytes, of which two files of at most 200 remain.
                data.OpenLog("debug.log", maxBytes: 200).WriteLine($"line {line}");
            }
        });

        var files = new DirectoryInfo(Path.Combine(folder, "logs")).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 200));
        Assert.Equal("line 499", File.ReadLines(Path.Combine(folder, "logs", "debug.log")).Last());
    }

    private void Run(Action<DataFolder> game)
    {
        using var data = DataFolder.Open(folder);
        game(data);
    }
}
