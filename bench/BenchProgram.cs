namespace SweetStreet.Bench;

public static class BenchProgram
{
    public static int Main()
    {
        PhysicsBench.Run();
        return 0;
    }
}
