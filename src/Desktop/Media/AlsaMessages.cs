using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gamehub.Desktop.Media;

/// <summary>On a machine without a sound card, ALSA fills the terminal with complaints. The log says it in one line.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library is never freed: it would forget the handler.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
