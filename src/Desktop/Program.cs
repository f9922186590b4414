namespace SweetStreet.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine(WindowSettings.Title);
        return args.Length >= 0 ? 0 : 1;
    }
}
