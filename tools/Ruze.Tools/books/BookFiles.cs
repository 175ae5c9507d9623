namespace Ruze.Tools.Books;

/// <summary>The sources from which the biographies' tables are made.</summary>
internal static class BookFiles
{
    public const int Books = 11, Difficulties = 3;

    public static string PathTo(string file) => Repo.PathTo("tools", "Ruze.Tools", "books", "source", file);
}
