namespace Mirpel.Tools;

/// <summary>The shots of one area of the game. Every class in this program that implements it is found by the verb.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
