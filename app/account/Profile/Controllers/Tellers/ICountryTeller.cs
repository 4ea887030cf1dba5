/*
 * Lets a caller request the countries; GetAll itself returns no list.
 */
namespace Profile.Controllers.Tellers;

public interface ICountryTeller
{
    void GetAll();
}
