/*
 * Writes the property list that names the bundle's program and version, creating the folders it
 * needs on the way.
 */
namespace Tarnwick.Tools.Package;

/// <summary>What macOS needs to open a folder as an application: its description in Contents/Info.plist.</summary>
static class AppBundle
{
    /// <summary>
    /// The executable is a bare file name, which macOS looks for in Contents/MacOS, so it must
    /// match the program there.
    /// </summary>
    public static void WriteInfo(string bundle, string executable, string version)
    {
        var contents = Path.Combine(bundle, "Contents");
        // This also creates Contents, which the write below needs.
        Directory.CreateDirectory(Path.Combine(contents, "Resources"));
        // The closing quotes' indentation is stripped from each line, so the XML declaration
        // starts the file, as XML requires.
        File.WriteAllText(Path.Combine(contents, "Info.plist"), $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
              <key>CFBundleName</key><string>Tarnwick</string>
              <key>CFBundleDisplayName</key><string>Tarnwick</string>
              <key>CFBundleIdentifier</key><string>game.tarnwick</string>
              <key>CFBundleExecutable</key><string>{executable}</string>
              <key>CFBundlePackageType</key><string>APPL</string>
              <key>CFBundleShortVersionString</key><string>{version}</string>
              <key>CFBundleVersion</key><string>{version}</string>
              <key>LSMinimumSystemVersion</key><string>12.0</string>
              <key>NSHighResolutionCapable</key><true/>
            </dict>
            </plist>

            """);
    }
}
