using System.Runtime.InteropServices;

namespace Qova.Desktop;

/// <summary>
/// On Windows the packed game is a windowed program, which has no console of its own. Started from one, it writes its help,
/// its version and the sentence of a failed start there.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;

    public static void AttachToParent()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
