/*
 * Pins how a speech bubble's message is broken into lines for the limit of its shape.
 */
using Quorvin.Game.Pet;

namespace Quorvin.Game.Tests.Pet;

public class BubbleTextTests
{
    /// <summary>
    /// A word too long for a line still moves to a new one, even as the first word, which leaves an
    /// empty line above it; double spaces survive.
    /// </summary>
    [Theory]
    [InlineData("Tap me to see the next bubble please", BubbleType.Round, "Tap me to see \nthe next bubble \nplease ")]
    [InlineData("Tap me to see the next bubble please", BubbleType.Rectangle, "Tap me to see the next \nbubble please ")]
    [InlineData("Supercalifragilistic yes", BubbleType.Round, "\nSupercalifragilistic \nyes ")]
    [InlineData("two  spaces", BubbleType.Round, "two  spaces ")]
    [InlineData("", BubbleType.Round, " ")]
    public void Wraps_at_the_limit_of_its_shape_with_a_space_ending_every_line(string message, BubbleType form, string expected) =>
        Assert.Equal(expected, BubbleText.Wrap(message, BubbleText.LimitFor(form)));
}
