/*
 * Shows that CodeLiterals picks the string literals out of C# source, with their escapes resolved
 * and their holes kept as written, and passes over comments and character literals.
 */
using Ruze.Tools.Conversion;

namespace Ruze.Tools.Tests.Conversion;

public sealed class CodeLiteralsTests
{
    [Theory]
    [InlineData("var a = \"出发\"; // 头发", "出发")]
    [InlineData("/* 头发 \"干了\" */ Say(@\"出\"\"发\");", "出\"发")]
    [InlineData("Say($\"{name}出发\\\"了\"); char c = '\"'; Say(\"后\");", "{name}出发\"了|后")]
    [InlineData("Say(\"\"\"\n    出发 \"以后\"\n    \"\"\");", "\n    出发 \"以后\"\n    ")]
    [InlineData("/// <summary>以后 stays 后 in 皇后</summary>\nint x = 1;", "")]
    public void Only_the_quoted_texts_of_the_code_are_read(string source, string texts) =>
        Assert.Equal(texts, string.Join('|', CodeLiterals.Of(source)));
}
