namespace Lumo.Build;

public interface IBuildPresenter
{
    void Init(IBuildConfig config);
}
