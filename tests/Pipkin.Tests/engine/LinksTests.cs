/*
 * Checks which links Links.Open passes on and which it refuses with a warning. The launcher is
 * replaced by a list, so nothing is really opened and the tests can read what would have been.
 */
namespace Pipkin.Tests;

public sealed class LinksTests : FolderTest
{
    readonly List<string> opened = [];

    /// <summary>
    /// The # in the name would begin a fragment if the path were turned into a link unescaped.
    /// </summary>
    public LinksTests() => (Links.Launcher, Links.OwnPage) = (opened.Add, Folder.PathOf("our #1 page.html"));

    [Theory]
    [InlineData("https://example.com/policy?a=1&b=2")]
    [InlineData("http://127.0.0.1:8080")]
    [InlineData("market://details?id=pipkin")]
    public void Web_and_store_links_are_opened_as_they_stand(string link)
    {
        Links.Open(link);
        Assert.Equal([link], opened);
    }

    [Theory]
    [InlineData("")]
    [InlineData("--help")]
    [InlineData("/bin/sh")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("https://example.com/\" --run \"x")]
    [InlineData("market://details\n")]
    [InlineData("https://example.com/our policy?key=s3cret")]
    public void Anything_else_is_refused_and_logged_without_the_link(string link)
    {
        Links.Open(link);
        Assert.Empty(opened);
        Assert.DoesNotContain("s3cret", Assert.Single(Warnings));
    }

    [Fact]
    public void The_own_page_opens_by_path_or_by_link_but_its_neighbour_does_not()
    {
        Links.Open(Links.OwnPage!);
        // Feeds back what the launcher was given for the path, which tests the link form without
        // fixing its spelling.
        Links.Open(opened[0]);
        Links.Open(Folder.PathOf("our #2 page.html"));

        // LocalPath undoes the escaping, so both forms compare as paths.
        Assert.Equal([Links.OwnPage, Links.OwnPage], opened.Select(link => new Uri(link).LocalPath));
    }
}
