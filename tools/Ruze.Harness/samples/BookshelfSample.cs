/*
 * Fills the tables with 105 levels at each of three difficulties, all copied from one sample
 * battle. Battle.PutInto goes first because it adds the stage and the enemies that every level row
 * refers to.
 */
namespace Ruze.Harness;

/// <summary>Eleven full books at three difficulties. Every level is the same short battle against one dummy.</summary>
public static class BookshelfSample
{
    private static readonly BiographySample Battle = new($"17:{BiographySample.Dummy}");

    private static readonly string[] Names =
        ["涿郡起兵", "桃園結義", "怒鞭督郵", "三英戰呂布", "北海解圍", "三讓徐州", "煮酒論英雄", "躍馬檀溪", "三顧茅廬", "攜民渡江走當陽"];

    private static readonly int[] Figures = [102, 4, 7, 28, 24, 3, 10, 1, 2, 11];

    public static void PutInto(TableSet tables)
    {
        Battle.PutInto(tables);
        tables.Replace(
            from difficulty in Enumerable.Range(1, 3)
            from number in Enumerable.Range(1, 105)
            select Level(number, difficulty));
    }

    private static LieZhuanConfig Level(int number, int difficulty)
    {
        // Ten levels make a book: number 12 gives book 2, level 2, and number 105 gives book 11,
        // level 5. At difficulty 2 number 12 has id 1012; steps of 1000 keep the ids apart.
        var (book, place) = Math.DivRem(number - 1, Names.Length);
        var level = Battle.LevelRow();
        (level.Id, level.Difficulty) = (number + (1000 * (difficulty - 1)), difficulty);
        (level.ChapterId, level.Level) = (book + 1, place + 1);
        (level.Name, level.Icon) = (Names[place], $"{Figures[place]}");
        return level;
    }
}
