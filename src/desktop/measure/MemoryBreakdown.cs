using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>
/// Where the process's memory is at one moment: what the kernel counts as resident (anonymous, and mapped from
/// files such as the libraries' code), the managed heap the collector has committed and how much of it was live at
/// its last collection, what the C heap has handed out (SDL, the GL driver's buffers, Skia), and the GPU copies of
/// the game's textures. Read only when the program measures itself.
/// </summary>
readonly partial record struct MemoryBreakdown(double ResidentMb, double AnonymousMb, double FileMb, double ManagedCommittedMb,
    double ManagedHeapMb, double LargeObjectsMb, double NativeMb, int GpuTextures, double GpuTextureMb)
{
    public static MemoryBreakdown Now(int gpuTextures, long gpuTextureBytes)
    {
        var gc = GC.GetGCMemoryInfo();
        // Generation 3 is the large object heap, 4 the pinned one.
        double large = gc.GenerationInfo.Length > 3 ? gc.GenerationInfo[3].SizeAfterBytes / Mb : 0;
        return new(LaunchMeasure.StatusMb("VmRSS:"), LaunchMeasure.StatusMb("RssAnon:"), LaunchMeasure.StatusMb("RssFile:"),
            gc.TotalCommittedBytes / Mb, gc.HeapSizeBytes / Mb, large, NativeHeapMb(), gpuTextures, gpuTextureBytes / Mb);
    }

    const double Mb = 1048576.0;

    public override string ToString() =>
        $"resident {ResidentMb:F0} MB (anonymous {AnonymousMb:F0}, files {FileMb:F0}): managed {ManagedCommittedMb:F0} committed, "
        + $"{ManagedHeapMb:F0} after its last collection ({LargeObjectsMb:F0} of large objects); native heap {NativeMb:F0}; "
        + $"{GpuTextures} GPU textures of {GpuTextureMb:F0}";

    [StructLayout(LayoutKind.Sequential)]
    struct MallInfo2
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallInfo2 MallocInfo();

    /// <summary>The bytes the C heap has handed out and not had back; 0 off glibc.</summary>
    static double NativeHeapMb()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        try
        {
            var info = MallocInfo();
            return (info.uordblks + info.hblkhd) / Mb;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return 0; }
    }
}
