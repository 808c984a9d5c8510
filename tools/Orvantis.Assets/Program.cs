using Orvantis.AssetGenerators;

// Run from the repository's root: dotnet run -c Release --project tools/Orvantis.Assets [NAME...]
(string Name, Action<string> WriteInto)[] generators =
[
    ("skyboxes", Panorama.WriteAll),
    ("sounds", Sounds.WriteAll),
    ("text", StandardChinese.Write),
];

foreach (var (name, writeInto) in generators.Where(generator => args.Length == 0 || args.Contains(generator.Name)))
{
    writeInto(Directory.CreateDirectory(Path.Combine("assets", name)).FullName);
    Console.WriteLine($"Wrote assets/{name}");
}
