using System.Runtime.InteropServices;

namespace Pellowick.Desktop;

/// <summary>
/// The C heap, from which Skia and a software OpenGL driver take their pictures, textures and compiled shaders.
/// Freed blocks in the middle of the C library's heap stay with the program until they are handed back.
/// </summary>
internal static partial class CHeap
{
    private static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Gives the system back the free pages of every arena, where the C library can do that.</summary>
    public static void ReturnFreePages()
    {
        if (!canTrim)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Only glibc has it; another C library keeps its own counsel.
            canTrim = false;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}
