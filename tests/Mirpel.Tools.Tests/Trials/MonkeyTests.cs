namespace Mirpel.Tools.Tests;

public sealed class MonkeyTests
{
    /// <summary>Each seed makes up another save and another monkey; a round throws on what it finds.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Five_minutes_of_random_input_leave_no_fault_and_a_level_that_starts(int seed) =>
        MonkeyRound.Play(seed, seconds: 300);
}
