using Microsoft.CodeAnalysis.CSharp;
using Trundel.NamesCheck;

// Checks the names declared in the code under src/, tools/ and tests/ (or the folder given), with
// the system's English word list and the code's own words:
// words written as one, names that say nothing, one name spelt two ways and GetX() => X beside X.
// Prints one line a finding and exits 1 when there is any.
var root = Path.GetFullPath(args.Length > 0 ? args[0] : ".");
var files = new[] { "src", "tools", "tests" }
    .Select(folder => Path.Combine(root, folder))
    .Where(Directory.Exists)
    .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
    .Where(file => !file.Split(Path.DirectorySeparatorChar).Any(part => part is "obj" or "bin"))
    .Order(StringComparer.Ordinal)
    .ToList();

const string Dictionary = "/usr/share/dict/words";
if (!File.Exists(Dictionary))
{
    Console.Error.WriteLine($"names check: there is no word list at {Dictionary} (Debian's wamerican has one)");
    return 2;
}
var vocabulary = new Vocabulary();
vocabulary.AddAccepted(File.ReadLines(Dictionary).Where(w => w.All(char.IsAsciiLetterLower)));
vocabulary.AddAccepted(File.ReadLines(Path.Combine(AppContext.BaseDirectory, "words.txt")).Where(l => l.Length > 0 && l[0] != '#'));
var declarations = new List<Declaration>();
var findings = new List<string>();
foreach (var file in files)
{
    var relative = Path.GetRelativePath(root, file);
    var tree = CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: relative);
    var walker = new DeclarationWalker(relative);
    walker.Visit(tree.GetRoot());
    declarations.AddRange(walker.Found);
    vocabulary.AddComments(tree);
    findings.AddRange(Wrappers.Check(tree, relative));
}
vocabulary.AddNames(declarations);

var glued = new GluedWords(vocabulary);
var namesByOwner = declarations.GroupBy(d => (d.File, d.Owner)).ToDictionary(g => g.Key, g => (ISet<string>)g.Select(d => d.Name).ToHashSet());
foreach (var declaration in declarations)
{
    findings.AddRange(glued.Check(declaration).Select(f => f.ToString()));
    findings.AddRange(EmptyNames.Check(declaration, namesByOwner[(declaration.File, declaration.Owner)]).Select(f => f.ToString()));
}
findings.AddRange(Spellings.Check(declarations).Select(f => f.ToString()));

// Names already known to be wanting, each waiting for its rename: they are reported, but only a
// name not on the list fails the check.
var pending = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "pending.txt"))
    .Where(l => l.Length > 0 && l[0] != '#').Select(l => l.Trim()).ToHashSet(StringComparer.Ordinal);
var distinct = findings.Distinct().ToList();
var failing = distinct.Where(f => !pending.Contains(NameOf(f))).ToList();
foreach (var finding in distinct.Except(failing)) Console.WriteLine($"waiting: {finding}");
foreach (var finding in failing) Console.WriteLine(finding);
foreach (var name in pending.Where(n => !distinct.Any(f => NameOf(f) == n)).Order(StringComparer.Ordinal))
    Console.WriteLine($"pending.txt lists {name}, which the code no longer holds: strike it off");
Console.WriteLine(failing.Count == 0
    ? $"names check: {declarations.Count} names, {distinct.Count} waiting for a rename, none new"
    : $"names check: {failing.Count} names to mend");
return failing.Count == 0 ? 0 : 1;

static string NameOf(string finding) => finding.Split(": ")[1];
