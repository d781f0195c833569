/*
 * Reads test data from the source folder itself, using the path recorded at compile time, so the
 * sources must still be there when tests run.
 */
using System.Runtime.CompilerServices;

namespace Coinmill.Game.Tests.Foundation.Fixtures;

/// <summary>Small binary files kept beside this source file.</summary>
internal static class Fixture
{
    private static readonly string Folder = Path.GetDirectoryName(ThisFile())!;

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    private static string ThisFile([CallerFilePath] string path = "") => path;
}
