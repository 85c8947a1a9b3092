namespace Mirpel.Game;

/// <summary>One game of a descriptor.</summary>
/// <param name="Id">Its package id in the store.</param>
/// <param name="IconUrl">The name of its picture on the image server.</param>
public sealed record AppItem(string AppTitle, string Id, string IconUrl)
{
    public void Print() => Log.Info($"Title: {AppTitle}, icon url: {IconUrl}, id: {Id}");
}
