namespace Tidewhisker.Game;

public abstract class Base_ABTest
{
    public abstract string GetExperimentGroup();

    public bool IsPartOfThisTest() => AB_Tests.CurrentExperimentGroup == GetExperimentGroup();
}
