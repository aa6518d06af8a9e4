namespace Qel.Core;

// Analytics events carry these under their member names, so a rename changes the reports.

public enum AdWatchResultType { None, Success, Aborted, Error }

public enum AdWatchSegmentType { None, External, Internal }

public enum AdWatchMechanicType { None, Interstitial, Rewarded, Banner }

public enum PaymentType { None, Regular, Offer, Subscription, Moneybox, GlobalOffer, Bundle }
