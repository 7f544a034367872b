# The first emergency, which teaches the magnifier.
title: 年糕不见了
kind: emergency
due: community 1, day 2, 9:00
resident: 温暖
gold: 800
---
scene garden
温暖 sad: 请、请问，你见过一只橘猫吗？这么长，这么……宽。
温暖: 它叫年糕。我赶了一夜稿，一抬头，纱窗开着，猫没了。
  ? 别急，我陪你一起找 -> together
  ? 它平时最喜欢什么？ -> likes

== together
温暖 surprised: 真的吗？我搬来一年，还没跟谁说过这么多话……
温暖: 它爱钻纸箱，闻到小鱼干就走不动路。
  favour +20
  -> office

== likes
温暖 thinking: 纸箱，小鱼干，还有压在别人正要用的东西上。
温暖: 它跑不远的。它连从沙发走到饭碗，中间都要歇一次。
  favour +15

== office
scene office
小禾 calm: 猫？没看见呀。我一早上都在档案室搬……阿嚏！搬箱子。
小禾 surprised: 怪了，我只对猫……阿嚏！经理，您干吗这么看着我？
经理: 细小的线索得用放大镜。打开它，移到袖子的橘毛上，再点一下。
  search 小禾 surprised
  lesson 5420 A_054_GuideGril_06
  hidden cat_hair left [橘色的毛] -> hair
  hidden cobweb hair [档案室的蛛网]

== hair
经理: 袖子上全是橘色的毛。小禾，你搬的箱子里，有没有特别沉的？
小禾 thinking: 有一箱“往年欠费”，沉得要命，还热乎乎的。我以为是心理作用。
scene archive
* 档案室最里面，那箱“往年欠费”正在打呼噜。
温暖 surprised: 年糕！……啊，它醒了，它要往柜子后面钻！
经理: 柜子后面是通风管，进去就难找了！
  hurry 6 -> caught, missed

== caught
* 你一把合上纸箱。箱子抗议了两声，又睡着了。
温暖 happy: 抓到了！你比它的反应快多了！
温暖: 十四斤，一两都没少。太好了……
  favour +25
  -> home

== missed
* 年糕冲向通风口。头进去了，其余部分没有。
温暖 happy: ……卡住了。我头一回庆幸没给它减肥。
温暖: 来，你托着肚子，我拔。一、二、三！
  favour +18

== home
经理: 下午我让师傅给你的纱窗加个锁扣。
温暖 happy: 谢谢。那个，我是画画的。今天的事，我可以画下来吗？
  end 十四斤的欠费
