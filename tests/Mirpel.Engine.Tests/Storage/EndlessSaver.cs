namespace Mirpel.Engine.Tests;

/// <summary>The child process of <see cref="SaveOnDiskTests"/>: buys boosters in the given folder until it is killed.</summary>
static class EndlessSaver
{
    public const int Price = 7;

    static void Main(string[] arguments)
    {
        using var save = new SaveFile(new DiskFileStore(arguments[0]), writeInBackground: false);
        save.Settings.SetString("ballast", new string('x', 200_000));
        for (var isFirst = true; ; isFirst = false)
        {
            save.Settings.SetInt("boosters", save.Settings.GetInt("boosters") + 1);
            save.Records.Set("purse", "spent", save.Records.GetInt("purse", "spent") + Price);
            save.Commit();
            if (isFirst) Console.WriteLine("saving");
        }
    }
}
