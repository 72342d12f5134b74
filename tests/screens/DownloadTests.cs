/*
 * Launches the game against a test server and follows its downloads: the notice picture before
 * sign-in and the question data during it. Served plays the content site: tests put, remove or
 * restore files there and look at the requests it received, while the data folder shows what
 * reached the device. Signing in again after DropConnections starts another round on the same
 * device, which is how kept and changed data are told apart. Plant puts a file where a folder
 * belongs, or the reverse, and Zip builds small archives for the site.
 */
using System.IO.Compression;
using System.Text;

namespace Lexivo.Tests;

/// <summary>What the game fetches around signing in: the notice before, and the question data after.</summary>
public sealed class DownloadTests
{
    /// <summary>
    /// The same relative path names the questions on the content site and under the device's data
    /// folder.
    /// </summary>
    const string Questions = "Course/" + ContentPaths.Questions;
    const string ZipList = "Course/" + ContentPaths.QuestionZipList;

    [Fact]
    public void Only_a_zip_whose_checksum_changed_is_fetched_again()
    {
        using var play = Playthrough.Launch();
        play.Served.Put(Questions + "a.zip", Zip("A.json", "1")).Put(Questions + "b.zip", Zip("B.json", "1"));
        // b.zip is listed twice yet may be requested only once in this round; its second request
        // comes after its checksum goes from 1 to 2.
        play.Served.Put(ZipList, """[{"file":"a.zip","checksum":1},{"file":"b.zip","checksum":1},{"file":"b.zip","checksum":1}]""");
        play.SignIn();
        play.Served.Put(Questions + "b.zip", Zip("B.json", "2"));
        play.Served.Put(ZipList, """[{"file":"a.zip","checksum":1},{"file":"b.zip","checksum":2}]""");

        play.Server.DropConnections();
        play.SignIn();

        var folder = Path.Combine(play.Host.DataFolder, Questions);
        Assert.Equal(["a.zip", "b.zip", "b.zip"], play.Served.Requests.Where(path => path.EndsWith(".zip")).Select(Path.GetFileName));
        Assert.Equal("2", File.ReadAllText(folder + "B.json"));
        // The zips are gone once unpacked; what marks a.zip as current is the checksum, not the
        // file.
        Assert.Empty(Directory.GetFiles(folder, "*.zip"));
    }

    /// <summary>
    /// The lists fail in turn by not being JSON, by a null entry, a file the site lacks, a file
    /// that is no zip, an entry that leaves the folder and a zip name that does.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("[null]")]
    [InlineData("""[{"file":"missing.zip"}]""")]
    [InlineData("""[{"file":"broken.zip"}]""")]
    [InlineData("""[{"file":"escaping.zip"}]""")]
    [InlineData("""[{"file":"../outside.zip"}]""")]
    public void Bad_question_data_ends_in_the_message_and_the_next_sign_in_can_succeed(string list)
    {
        using var play = Playthrough.Launch();
        // Creates the account with its nickname beforehand, so that the form leads straight to the
        // product window.
        play.Server.SignIn("Mina").Disconnect();
        play.Served.Put(ZipList, list).Put(Questions + "broken.zip", "PK").Put(Questions + "escaping.zip", Zip("../outside.json", ""));
        play.Served.Put("Course/outside.zip", Zip("A.json", "")).Remove(ContentPaths.NoticeCheckSum);

        play.TypeCredentials("Mina");
        play.Click("ProductUI_Go");
        play.See(GameManager.QuizDataFailureMessage);
        play.Picture("login/quiz-data-failed");
        play.Dismiss(GameManager.QuizDataFailureMessage);

        Assert.Empty(Directory.GetFiles(play.Host.DataFolder, "outside.*", SearchOption.AllDirectories));
        // The failure closes the product window, and a new sign-in from the form must work once
        // the list is back.
        play.Served.Restore(ZipList);
        play.AwaitGone<ProductUI>();
        play.SignIn();
    }

    [Theory]
    [InlineData(ContentPaths.Curriculum, "<html>", true)]
    [InlineData(ContentPaths.Curriculum, "null", true)]
    [InlineData(ContentPaths.Versions, """{"FILE":1}""", true)]
    [InlineData(ContentPaths.Versions, null, false)]
    public void The_curriculum_and_version_files_need_only_arrive(string name, string? text, bool signsIn)
    {
        using var play = Playthrough.Launch();
        // Null text leaves the site without the file. That ends in the failure message, whereas
        // content that makes no sense still lets the player in.
        play.Served.Put("Course/" + name, text is null ? null : Encoding.UTF8.GetBytes(text)).Remove(ContentPaths.NoticeCheckSum);
        if (signsIn)
        {
            play.SignIn();
            return;
        }

        play.Server.SignIn("Mina").Disconnect();
        play.TypeCredentials("Mina");
        play.Click("ProductUI_Go");
        play.See(GameManager.QuizDataFailureMessage);
    }

    // Each file's name is whole on the line, at a size a child can read, and the line and the letters lie on the course
    // window, which waits beneath them, clear of its title.
    [Theory]
    [InlineData("ko-KR")]
    [InlineData("vi-VN")]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    public void The_download_line_fits_on_the_course_window_and_leaves_its_title_clear(string locale)
    {
        using var play = Playthrough.Launch(locale: locale);
        play.Server.SignIn("Mina").Disconnect();
        play.Served.Remove(ContentPaths.NoticeCheckSum);
        play.TypeCredentials("Mina");
        var course = play.Await<ProductUI>().Object;
        play.Wait(1);
        var sheet = course.Tree().First(part => part.Name == "Sheet").Require<Widget>().Bounds;
        var title = course.Tree().First(part => part.Name == "Title").Require<Widget>().Bounds;
        play.Click("ProductUI_Go");

        List<string> lines = [];
        play.WaitUntil(() => Scenes.Find<IndicatorUI>() is not null);
        while (Scenes.Find<IndicatorUI>() is { } indicator)
        {
            var line = indicator._desc;
            // A line can stay up for several frames, so each text is measured once, when first
            // seen.
            var isNew = line.IsRunning && !lines.Contains(line.Text);
            if (isNew)
            {
                lines.Add(line.Text);
                // The longest word of the line is taken to be the file's name.
                var name = line.Text.Split(' ').MaxBy(word => word.Length)!;
                var seen = Playthrough.SeenArea(indicator.Object)!.Value;
                Assert.True(line.Layout.Size >= 18 && !line.Layout.Overflows, $"\"{line.Text}\" is cramped at {line.Layout.Size}");
                // Lays out the name alone: if it is wider than the line, it cannot stand there
                // unbroken.
                Assert.True(new TextLayout().Set(new(name, line.Layout.Size)).Extent.X <= line.Width, $"{name} is cut on \"{line.Text}\"");
                Assert.True(sheet.Contains(seen.Min) && sheet.Contains(seen.Max), $"\"{line.Text}\" reaches past the course window");
                Assert.False(seen.Overlaps(title), $"The indicator covers the course window's title with \"{line.Text}\"");
            }

            // The picture's own frame goes on to the next file, which is the list of zips.
            if (isNew && line.Text.Contains(ContentPaths.Curriculum))
                play.Picture($"login/download-{locale}", settle: 0);
            else
                play.Step();
        }
        // Guards against a loop that saw no text, which would have checked nothing.
        Assert.Contains(lines, line => line.Contains(Path.GetFileName(ContentPaths.QuestionZipList)));
    }

    // A member signs in from the window of the canvas, which lies over the indicator. Nothing of the indicator may show at its
    // edge, as a card that the window cuts off would.
    [Fact]
    public void Without_the_course_window_the_download_lies_wholly_under_the_window_it_came_from()
    {
        using var play = Playthrough.Launch(eTargetUrl.B2C);
        play.Server.SignIn("Mina").Disconnect();
        play.Served.Remove(ContentPaths.NoticeCheckSum);
        var window = play.Await<MembershipLoginUI>();
        // Pairs the inputs with the values in tree order, the name first and the password second.
        foreach (var (input, text) in window.Object.GetAllBelow<TextInput>().Zip(["Mina", TestServer.Password]))
            play.Retype(input, text);
        var covered = Playthrough.SeenArea(window.Object)!.Value;
        play.Press(Key.Enter);

        // The indicator can exist before it has text; its area is measured only once a line is
        // there.
        play.WaitUntil(() => Scenes.Find<IndicatorUI>() is { _desc.Text.Length: > 0 }, what: "the download");
        play.Step();
        var seen = Playthrough.SeenArea(Scenes.Find<IndicatorUI>()!.Object)!.Value;
        Assert.True(covered.Contains(seen.Min) && covered.Contains(seen.Max), $"The indicator at {seen} shows past the window at {covered}");
        play.AwaitScene("CharacterSelect");
    }

    [Fact]
    public void The_notice_picture_is_fetched_until_the_one_of_the_latest_checksum_has_arrived()
    {
        using var play = Playthrough.Launch();
        play.Served.Put(ContentPaths.NoticeCheckSum, """{"CheckSum":1}""");
        // The count runs on over all visits. The same checksum brings no second fetch.
        Assert.Equal((1, false), Visit());
        Assert.Equal((1, false), Visit());

        play.Served.Put(ContentPaths.NoticeCheckSum, """{"CheckSum":2}""").Remove(ContentPaths.NoticePicture);
        // With checksum 2 but no picture, one more request is made and the notice stays at
        // loading.
        Assert.Equal((2, true), Visit());

        play.Served.Restore(ContentPaths.NoticePicture);
        // The checksum has not changed, but its picture never arrived, so it is fetched again.
        Assert.Equal((3, false), Visit());

        (int Fetches, bool IsLoading) Visit()
        {
            // The first visit finds the notice open after launch; later ones return to it from the
            // login form.
            if (LoginUI.Instance is not null)
                play.Click("Back");
            play.Await<NoticeUI>();
            play.Wait(0.2f);
            (int Fetches, bool IsLoading) seen = (play.Served.Requests.Count(path => path == ContentPaths.NoticePicture), play.Shows("NoticeUI_Loading"));
            if (seen.IsLoading)
                play.PictureInEveryLanguage("login/notice-loading");
            play.Click("NoticeUI_Close");
            return seen;
        }
    }

    [Theory]
    [InlineData(Questions, false)]
    [InlineData("Course", false)]
    [InlineData(ZipList, true)]
    [InlineData("QuestionZipFileChecksum.json", true)]
    public void Whatever_stands_where_the_question_data_belongs_is_cleared_and_everything_fetched_again(string place, bool isFolder)
    {
        using var play = Playthrough.Launch();
        play.SignIn();
        var questions = Directory.GetFiles(Path.Combine(play.Host.DataFolder, Questions)).Select(Path.GetFileName).Order().ToList();
        Plant(play, place, isFolder);

        play.Server.DropConnections();
        play.SignIn();

        Assert.Equal(questions, Directory.GetFiles(Path.Combine(play.Host.DataFolder, Questions)).Select(Path.GetFileName).Order());
        // A planted folder stands where a file belongs, so the place must be a folder in the end
        // only if a file was planted.
        Assert.Equal(!isFolder, Directory.Exists(Path.Combine(play.Host.DataFolder, place)));
    }

    [Fact]
    public void A_question_folder_that_is_gone_is_fetched_whole_even_after_a_download_that_failed_midway()
    {
        using var play = Playthrough.Launch();
        play.SignIn();
        var folder = Path.Combine(play.Host.DataFolder, Questions);
        var questions = Directory.GetFiles(folder).Select(Path.GetFileName).Order().ToList();
        Plant(play, Questions, isFolder: false);
        // The question folder is gone, but its checksums were learned in the first sign-in. The
        // download now fails because the zip list is missing, and the next one must still fetch
        // every zip.
        play.Served.Remove(ZipList).Remove(ContentPaths.NoticeCheckSum);

        play.Server.DropConnections();
        play.TypeCredentials("Mina");
        play.Click("ProductUI_Go");
        play.Dismiss(GameManager.QuizDataFailureMessage);
        play.Served.Restore(ZipList);
        play.AwaitGone<ProductUI>();
        play.SignIn();

        Assert.Equal(questions, Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("TableData", false)]
    [InlineData("TableData/MapTable.bytes", true)]
    [InlineData("EVENT", false)]
    [InlineData(ContentPaths.NoticePicture, true)]
    public void Whatever_stands_where_the_tables_or_the_notice_belong_is_cleared_and_they_are_fetched_again(string place, bool isFolder)
    {
        using var play = Playthrough.Launch(eTargetUrl.VELDRANOTH_TEST);
        play.Served.Put(ContentPaths.NoticeCheckSum, """{"CheckSum":1}""");
        Plant(play, place, isFolder);

        play.Await<NoticeUI>();
        // File.Exists is false for a folder, so a planted folder cannot end this wait; the picture
        // itself has to arrive.
        play.WaitUntil(() => File.Exists(Path.Combine(play.Host.DataFolder, ContentPaths.NoticePicture)));
        play.Click("NoticeUI_Close");
        play.SignIn();

        Assert.True(File.Exists(Path.Combine(play.Host.DataFolder, "TableData/MapTable.bytes")));
        Assert.Equal(!isFolder, Directory.Exists(Path.Combine(play.Host.DataFolder, place)));
    }

    static void Plant(Playthrough play, string place, bool isFolder)
    {
        // A path that ends in a slash cannot be written as a file.
        var stray = Path.Combine(play.Host.DataFolder, place.TrimEnd('/'));
        if (Directory.Exists(stray))
            Directory.Delete(stray, recursive: true);
        if (File.Exists(stray))
            File.Delete(stray);
        if (isFolder)
        {
            // The inner folder makes a plain, non-recursive delete fail.
            Directory.CreateDirectory(Path.Combine(stray, "mine"));
        }
        else
        {
            Directory.CreateDirectory(Path.GetDirectoryName(stray)!);
            File.WriteAllText(stray, "mine");
        }
    }

    static byte[] Zip(string name, string text)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = new StreamWriter(archive.CreateEntry(name).Open()))
            entry.Write(text);
        // The zip's directory is written when the archive is disposed, so the bytes are read after
        // the using block; ToArray works on a closed stream.
        return bytes.ToArray();
    }
}
