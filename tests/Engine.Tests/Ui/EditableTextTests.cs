namespace Gamehub.Engine.Tests.Ui;

public class EditableTextTests
{
    [Theory]
    // Letters beyond U+FFFF and an emoji family take two and eight code units, but are one character each to a reader.
    [InlineData("𝐓𝐡𝐞𝐓𝐡𝐞", 3, true, "𝐓𝐡𝐞")]
    [InlineData("👨‍👩‍👧ab", 2, true, "👨‍👩‍👧a")]
    [InlineData("𝐓𝐡𝐞", 3, false, "𝐓")]
    [InlineData("abcdef", 4, false, "abcd")]
    public void TheLimitCountsCodeUnitsOrCharactersAsAsked(string typed, int maxLength, bool byCharacter, string kept)
    {
        var editing = new EditableText();
        editing.Replace(typed, maxLength, byCharacter);
        Assert.Equal(kept, editing.Text);
    }

    [Fact]
    public void TypingAtTheLimitOfCharactersKeepsTheTextAndTheCaret()
    {
        var editing = new EditableText();
        editing.Replace("𝐓𝐡", 2, byCharacter: true);
        editing.Replace("𝐞", 2, byCharacter: true);
        Assert.Equal(("𝐓𝐡", 4), (editing.Text, editing.Caret));

        editing.Select(0, 2);
        editing.Replace("é", 2, byCharacter: true);
        Assert.Equal("é𝐡", editing.Text);
    }
}
