/*
 * Bakes a content folder into an output folder, deleting at the end whatever no step claimed, and
 * returns 0 when clean, 1 after faults and 2 for wrong arguments.
 */
using Helmbright.Localization;
using Vrel.Bake;

if (args is not [var source, var target])
{
    Console.Error.WriteLine("Usage: Bake CONTENT-FOLDER OUTPUT-FOLDER");
    return 2;
}

var oven = new Oven(source, target);
oven.Copy("data", "*");
oven.Copy("art/clips", "*.json");
ArtRecipe.Bake(oven);
SoundRecipe.Bake(oven);
oven.BakeFolder("text", "text/localization.json", LocalizationImporter.Import);
oven.RemoveLeftovers();

// In the form that MSBuild reports as errors.
oven.Faults.ForEach(fault => Console.Error.WriteLine($"{fault.File}: error BAKE: {fault.Message}"));
return oven.Faults.Count == 0 ? 0 : 1;
