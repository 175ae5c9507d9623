namespace Ruze.Harness;

/// <summary>
/// The three boards. The cells of the cross are numbered:
/// <code>
///        1  2  3
///        4  5  6
///  7  8  9 10 11 12 13
/// 14 15 16 17 18 19 20
/// 21 22 23 24 25 26 27
///       28 29 30
///       31 32 33
/// </code>
/// </summary>
public enum Boards
{
    Cross,

    /// <summary>7 by 7, with 25 in the middle.</summary>
    Square,

    /// <summary>9 by 7, with 32 in the middle.</summary>
    Wide,
}
