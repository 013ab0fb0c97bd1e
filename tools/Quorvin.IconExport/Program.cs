// Writes the Linux desktop entry and the icon it names into the Linux build's folder: quorvin.desktop and
// quorvin.png (256 x 256), the icon drawn by the game's own art code. The entry names the program and the icon by
// their full paths in that folder, so copying it into ~/.local/share/applications puts the game in the menu.
using Quorvin.Content.Ui;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Quorvin.IconExport FOLDER");
    return 2;
}
var folder = Path.GetFullPath(args[0]);
Directory.CreateDirectory(folder);
var icon = Path.Combine(folder, "quorvin.png");
File.WriteAllBytes(icon, AppIconArt.Png(256));
File.WriteAllText(Path.Combine(folder, "quorvin.desktop"), string.Join('\n',
    "[Desktop Entry]",
    "Type=Application",
    "Name=Quorvin",
    "Comment=Look after a little robot pet",
    "Exec=" + ExecArgument(Path.Combine(folder, "Quorvin")),
    "Icon=" + icon,
    "Terminal=false",
    "Categories=Game;Simulation;",
    ""));
Console.WriteLine($"Wrote quorvin.desktop and quorvin.png into {folder}");
return 0;

// A desktop entry's Exec argument: quoted, with the four characters its quoting reserves escaped, and % doubled.
static string ExecArgument(string path) =>
    "\"" + path.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("`", "\\`").Replace("$", "\\$").Replace("%", "%%") + "\"";
