/*
 * Takes the first seconds of a new run by playing on from the splash, and shows the save notice by
 * making the file store read-only before coins are added.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

sealed class StartUpShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("start-splash", game => game.RunFor(0.9f)),
        new("start-loading", game => game.RunFor(1.4f)),
        new("start-sequence", game =>
        {
            game.Step(3);
            game.Strip(8, 0.3f);
        }),
        new("start-save-notice", game =>
        {
            game.Open(scene => scene.Interface.Sprite("loading/meadow"));
            ((MemoryFileStore)game.Host.Files).IsReadOnly = true;
            GameDataManager.Instance.addConin_Count(1);
            game.RunFor(1);
        }),
    ];
}
