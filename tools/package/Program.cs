// Writes the shipped blocks as a terrain package. The server's build runs this.
using Ravelline.Content;

if (args is not [var file])
{
    Console.Error.WriteLine("Usage: Ravelline.TerrainPackage OUT_FILE");
    return 2;
}

File.WriteAllBytes(file, TerrainPackageFile.Shipped());
return 0;
