# The nine modes, in the order of the menu.
modes=(TheLava2 TheLava ToiletHideSeek2 ColorBlockRun ColorDrop RaibowFriend RainbowHunt ToiletHideSeek TheAvalanche)
