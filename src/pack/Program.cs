using Durvik.Pack;

// The build runs this. It refuses only what cannot be packed at all; `./dev content` is the thorough check.
if (args is not [var content, var output])
{
    Console.Error.WriteLine("usage: Durvik.Pack CONTENT-FOLDER OUTPUT-FOLDER");
    return 2;
}

try
{
    new ContentPack(content).WriteTo(output);
    return 0;
}
catch (ContentException error)
{
    Console.Error.WriteLine(Problem.From(error));
    return 1;
}
